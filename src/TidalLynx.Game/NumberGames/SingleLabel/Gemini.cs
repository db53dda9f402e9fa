namespace TidalLynx.Game.NumberGames.SingleLabel;

/// <summary>The single-label game that starts by itself and takes counts and guesses through one entry.</summary>
public sealed class Gemini : LabelNumberGame
{
    public required InputField inputField;

    public override void OnStartClicked()
    {
        inputField.ClearAndFocus();
        messageText.Text = LabelNumberTexts.Welcome;
        startButton.IfAlive()?.IsActive = false;
        Log.Info(LabelNumberTexts.GameStarted);
    }

    /// <summary>The guess stays in the field. A text that is no number, the empty one too, is the guess 0.</summary>
    public override void SubmitGuess()
    {
        Log.Info(int.TryParse(inputField.Text, Digits.Plain, out var number)
            ? LabelNumberTexts.PlayerGuessed + number.ToString(Digits.Plain)
            : "Please enter a valid number!");
        Judge(number);
    }

    protected override void EnterCount() => SubmitDigits();

    protected override void OnFirstFrame()
    {
        OnStartClicked();
        messageText.Text += LabelNumberTexts.Prompt;
    }

    private void SubmitDigits()
    {
        if (ExamineCount(inputField.Text.ToLower(Culture).Trim()))
        {
            inputField.ClearAndFocus();
        }
    }
}
