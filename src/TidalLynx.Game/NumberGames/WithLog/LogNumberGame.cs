namespace TidalLynx.Game.NumberGames.WithLog;

/// <summary>
/// The number game that talks in a message log: a digit count starts a game, every further number is a guess,
/// and after a win it asks for a count again. A generation supplies the rows.
/// </summary>
public abstract class LogNumberGame(int rowCap) : Component
{
    public required InputField myInputBox;
    public required Button restartButton;
    public required SceneObject contentContainer;
    public required Button submitButton;
    public required Label textPrefab;
    public int maxHistoryLines = rowCap;
    public required ScrollView scrollRect;

    /// <summary>The row that answered the latest guess.</summary>
    public string resultMessage = "";

    private int hiddenNumber;
    private int attemptCount;
    private GameState currentState;

    private enum GameState
    {
        SettingDigits,
        Guessing,
    }

    protected abstract string WelcomeRow { get; }

    protected abstract string RestartRow { get; }

    /// <summary>Takes {0} the digit count, {1} and {2} the first two digits, {3} asterisks for the rest.</summary>
    protected abstract string NewGameTemplate { get; }

    /// <summary>Takes {0} the attempt and {1} the guess, as does <see cref="TooHighTemplate"/>.</summary>
    protected abstract string TooLowTemplate { get; }

    protected abstract string TooHighTemplate { get; }

    /// <summary>Takes {0} the number and {1} the attempts.</summary>
    protected abstract string WinTemplate { get; }

    private MessageLog Messages => new(Stage, textPrefab, contentContainer, scrollRect, maxHistoryLines);

    public void OnButtonClicked()
    {
        if (string.IsNullOrWhiteSpace(myInputBox.Text))
        {
            return;
        }

        if (!int.TryParse(myInputBox.Text, Digits.Plain, out var number))
        {
            LogMessage(LogNumberTexts.InvalidNumber);
        }
        else if (currentState == GameState.Guessing)
        {
            CheckGuess(number);
        }
        else
        {
            SetupGame(number);
        }

        ClearInput();
    }

    public void OnRestartClicked()
    {
        Messages.Clear();
        attemptCount = 0;
        currentState = GameState.SettingDigits;
        LogMessage(RestartRow);
        ClearInput();
    }

    protected override void OnFirstFrame()
    {
        submitButton.Clicked += OnButtonClicked;
        restartButton.Clicked += OnRestartClicked;
        LogMessage(WelcomeRow);
    }

    private void SetupGame(int digitChoice)
    {
        if (!Digits.IsPlayableCount(digitChoice))
        {
            LogMessage(LogNumberTexts.InvalidChoice);
            return;
        }

        var (lowest, bound) = Digits.Range(digitChoice);
        hiddenNumber = Random.Next(lowest, bound);
        attemptCount = 0;
        currentState = GameState.Guessing;

        var digits = hiddenNumber.ToString(Digits.Plain);
        LogMessage(string.Format(Digits.Plain, NewGameTemplate, digits.Length, digits[0], digits[1], new string('*', digits.Length - 2)));
    }

    private void CheckGuess(int guess)
    {
        attemptCount++;
        if (guess == hiddenNumber)
        {
            resultMessage = string.Format(Digits.Plain, WinTemplate, hiddenNumber, attemptCount);
            currentState = GameState.SettingDigits;
        }
        else
        {
            resultMessage = string.Format(Digits.Plain, guess < hiddenNumber ? TooLowTemplate : TooHighTemplate, attemptCount, guess);
        }

        LogMessage(resultMessage);
    }

    private void LogMessage(string messageString)
    {
        if (!string.IsNullOrEmpty(messageString))
        {
            Messages.Append(messageString);
        }
    }

    private void ClearInput() => myInputBox.ClearAndFocus();
}
