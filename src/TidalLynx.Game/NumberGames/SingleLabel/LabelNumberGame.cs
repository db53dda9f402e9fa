namespace TidalLynx.Game.NumberGames.SingleLabel;

/// <summary>
/// The number game that speaks through one label: the count step, the draw with its hint, and the verdict.
/// A generation decides how typed text reaches them.
/// </summary>
public abstract class LabelNumberGame : Component
{
    public required Label messageText;
    public Button? startButton;

    /// <summary>The digit count read last.</summary>
    public int guess;

    /// <summary>The lower bound of the draw.</summary>
    public int between1 = DefaultLowest;

    /// <summary>The upper bound of the draw, excluded.</summary>
    public int between2 = DefaultBound;

    /// <summary>Set for good by the first rejected count: from then on "yes" selects the default range.</summary>
    public bool isRescueMode;

    /// <summary>An asterisk for each digit of the hidden number.</summary>
    public string hint = "";

    /// <summary>The hidden number as text.</summary>
    public string? IG_L;

    /// <summary>The hidden number; 0 while there is none.</summary>
    public int R;

    /// <summary>The guesses of the current game.</summary>
    public int Count;

    private const int DefaultLowest = 1000;
    private const int DefaultBound = 100000;

    private string hintLine = "";
    private bool isFound;

    private bool IsGuessing => R != 0 && !isFound;

    /// <summary>Sets <see cref="IG_L"/> and <see cref="hint"/> from the hidden number, and gives the latter.</summary>
    public string hidden()
    {
        IG_L = R.ToString(Digits.Plain);
        return hint = new string('*', IG_L.Length);
    }

    public abstract void OnStartClicked();

    /// <summary>Takes what is typed as a guess while a number is being looked for, and as a digit count otherwise.</summary>
    public void OnEntered()
    {
        if (IsGuessing)
        {
            SubmitGuess();
        }
        else
        {
            EnterCount();
        }
    }

    /// <summary>The guess step.</summary>
    public abstract void SubmitGuess();

    protected abstract void EnterCount();

    /// <summary>The count step: starts a game or rejects the text. False if it was the "yes" that selects the defaults.</summary>
    protected bool ExamineCount(string? text)
    {
        if (isRescueMode && text == "yes")
        {
            SetDefaultValues();
            StartGame();
            return false;
        }

        if (!int.TryParse(text, Digits.Plain, out guess))
        {
            StayInLoop(LabelNumberTexts.NotANumber);
        }
        else if (Digits.IsPlayableCount(guess))
        {
            ConfigureCustomRange();
            StartGame();
        }
        else
        {
            StayInLoop(LabelNumberTexts.OutOfRange);
        }

        return true;
    }

    /// <summary>Counts a guess and shows its verdict under the hint. Does nothing while there is no number to find.</summary>
    protected void Judge(int number)
    {
        if (!IsGuessing)
        {
            return;
        }

        Count++;
        var verdict = number < R ? LabelNumberTexts.TooLow : LabelNumberTexts.TooHigh;
        if (number == R)
        {
            verdict = string.Format(Digits.Plain, LabelNumberTexts.Win, number, R, Count) + "\n" + LabelNumberTexts.Thanks;
            isFound = true;
        }

        messageText.Text = hintLine + "\n" + verdict;
    }

    private void ConfigureCustomRange() => (between1, between2) = Digits.Range(guess);

    private void SetDefaultValues()
    {
        (between1, between2) = (DefaultLowest, DefaultBound);
        Log.Info("Defaults Selected: 1000 to 100000");
    }

    private void StayInLoop(string reason)
    {
        isRescueMode = true;
        messageText.Text = reason + LabelNumberTexts.AskAgain;
        Log.Info("Looping: Waiting for valid input...");
    }

    private void StartGame()
    {
        R = Random.Next(between1, between2);
        Count = 0;
        isFound = false;
        hidden();
        messageText.Text = hintLine = Digits.MaskedHint(LabelNumberTexts.Hint, R);
    }
}
