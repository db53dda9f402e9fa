/*
 * Holds the wording of the single-label games, which LabelNumberGame and its subclasses show on
 * the label or log. Hint and Win are format templates whose placeholders must match the arguments
 * passed with them; the other texts are used as they stand.
 */
namespace TidalLynx.Game.NumberGames.SingleLabel;

internal static class LabelNumberTexts
{
    public const string GameStarted = "Game Started.";
    public const string Prompt = "Enter how many digits you wanna find as a hiden number" + "Enter how many digits you want to find (3-7).";
    public const string Welcome = "Welcome!\n";
    /// <summary>
    /// Begins with a line break because it is appended to what the label already shows.
    /// </summary>
    public const string Echo = "\nYou guessed: ";
    public const string InvalidEcho = "\nPlease enter a valid number!";
    public const string NotANumber = "Invalid input.";
    public const string OutOfRange = "Number must be between 3 and 7.";
    public const string AskAgain = "\n\n" + "Please enter a value between 3 - 7\n" + "OR type 'yes' to use default settings.";
    /// <summary>
    /// Digits.MaskedHint fills it: 4821 gives four asterisks, then 4 and 8.
    /// </summary>
    public const string Hint = "Hint for IG value contains {0} digits and it starts with {1}{2}...";
    public const string PlayerGuessed = "Player guessed: ";
    public const string TooLow = "Your IG value is too low ";
    public const string TooHigh = "Your IG value is too high ";
    public const string Win = "Your IG= {0} value is matched with R={1}, You find the hiden number with {2} attempts";
    public const string Thanks = "Thanks for playing! and Try again";
}
