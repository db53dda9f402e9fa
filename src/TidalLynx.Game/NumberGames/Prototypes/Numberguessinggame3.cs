namespace TidalLynx.Game.NumberGames.Prototypes;

/// <summary>The third prototype: it only chooses a range, anew on every frame, and draws no number.</summary>
public sealed class Numberguessinggame3 : Component
{
    public required InputField inputField;
    public required Label outputText;
    public required InputField myInputField;

    /// <summary>The digit count read last.</summary>
    public int guess;

    public int between1 = 1000;
    public int between2 = 100000;

    public void SubmitAnswer() => guess = Prototype.Read(inputField, Log, Prototype.InvalidCount);

    public void SubmitInput() => Log.Info(Prototype.Captured + myInputField.Text);

    protected override void OnFirstFrame()
    {
        Log.Info(Prototype.Running);
        outputText.Text = Prototype.Opening;
    }

    protected override void OnFrame()
    {
        Log.Info("Number guessing game logic is start running 2");
        if (Digits.IsPlayableCount(guess))
        {
            (between1, between2) = Prototype.Range(guess);
        }
        // The length comes first so that a long paste is not lower-cased on every frame.
        else if (inputField.Text.Length == Prototype.Yes.Length && inputField.Text.ToLower(Culture) is Prototype.Yes)
        {
            outputText.Text = Prototype.OfferDefaults;
            (between1, between2) = Prototype.YesRange;
        }
        else
        {
            outputText.Text = Prototype.ChooseAgain;
        }
    }
}
