namespace TidalLynx.Game.NumberGames.SingleLabel;

/// <summary>A single-label game whose start button always takes a digit count, and whose guesses have a button of their own.</summary>
public abstract class TwoButtonNumberGame : LabelNumberGame
{
    public required InputField myInputBox;

    /// <summary>The text that the count step examines.</summary>
    public string? guess1;

    public override void OnStartClicked()
    {
        Log.Info("Getting input");
        var text = myInputBox.Text;
        if (text.Length == 0)
        {
            return;
        }

        messageText.Text += int.TryParse(text, Digits.Plain, out var number)
            ? LabelNumberTexts.Echo + number.ToString(Digits.Plain)
            : LabelNumberTexts.InvalidEcho;
        myInputBox.ClearAndFocus();
        guess1 = text;
        SubmitDigits();
    }

    /// <summary>A text that is no number counts as the guess 0.</summary>
    public override void SubmitGuess()
    {
        if (myInputBox.Text.Length == 0)
        {
            return;
        }

        _ = int.TryParse(myInputBox.Text, Digits.Plain, out var number);
        myInputBox.ClearAndFocus();
        Log.Info(LabelNumberTexts.PlayerGuessed + number.ToString(Digits.Plain));
        Judge(number);
    }

    protected override void EnterCount() => OnStartClicked();

    protected override void OnFirstFrame()
    {
        Log.Info(LabelNumberTexts.GameStarted);
        messageText.Text = LabelNumberTexts.Prompt;
        startButton.IfAlive()?.Clicked += OnStartClicked;
    }

    protected void SubmitDigits() => ExamineCount(guess1);
}
