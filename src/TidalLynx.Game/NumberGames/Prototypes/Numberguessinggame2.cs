/*
 * Game reads inputField twice in one call, first as a digit count that sets the range and then as
 * a guess, with the draw between the two, and puts the verdict on outputText. Nothing is kept
 * between calls, so each one draws afresh. SubmitInput stands apart and only logs the other field.
 */
namespace TidalLynx.Game.NumberGames.Prototypes;

/// <summary>The second prototype: a whole game in one pass, in which the same text is both digit count and guess.</summary>
public sealed class Numberguessinggame2 : Component
{
    private const string Win = "Your IG = {0} value is matched with R = {1}\nYou found the hidden number in {2} attempts";

    public required InputField inputField;
    public required Label outputText;
    public required InputField myInputField;

    public void Game()
    {
        Log.Info(Prototype.Running);
        var (lower, upper) = RangeFor(Prototype.Read(inputField, Log, Prototype.InvalidCount));
        var hiddenNumber = Random.Next(lower, upper);
        Console.WriteLine(Digits.MaskedHint(Prototype.Hint, hiddenNumber));

        var guess = Prototype.Read(inputField, Log, Prototype.InvalidGuess);
        var verdict = guess.CompareTo(hiddenNumber) switch
        {
            < 0 => Prototype.TooLow,
            > 0 => Prototype.TooHigh,
            _ => string.Format(Digits.Plain, Win, guess, hiddenNumber, 1),
        };
        outputText.Text = verdict + "\n" + Prototype.Thanks;
    }

    public void SubmitInput() => Log.Info(Prototype.Captured + myInputField.Text);

    private (int Lower, int Upper) RangeFor(int count)
    {
        if (Digits.IsPlayableCount(count))
        {
            return Prototype.Range(count);
        }

        // A text such as 5000 is no playable count, so it draws from 1000 to 99999 and is then
        // judged as the guess 5000.
        return inputField.Text.ToLower(Culture) is Prototype.Yes ? Prototype.YesRange : (1000, 100000);
    }
}
