using TidalLynx.Stage.Services;

namespace TidalLynx.Game.NumberGames.Prototypes;

/// <summary>The texts and small steps that the three prototypes have in common.</summary>
internal static class Prototype
{
    public const string Running = "Number guessing game logic is start running";
    public const string AskForCount = "Enter how many digits you wanna find as a hiden number";
    public const string Opening = "Enter how many digits you wanna find as a hidden number" + "\nYou can only choose digits between 3 to 7";
    public const string OfferDefaults = "If you like to try default digit between 4 to 6, Please Type 'Yes' or try to set the hiden number digit again Type 'any key' ";
    public const string ChooseAgain = "You can choose digits between 4 to 7";
    public const string InvalidCount = "Invalid input! Please enter a valid number.";
    public const string InvalidGuess = "Invalid input! Please enter a number.";
    public const string Hint = "Hint for IG value contains {0} this many digits and it's starts with {1}{2}...";
    public const string TooLow = "Your IG value is too low ";
    public const string TooHigh = "Your IG value is too high ";
    public const string Thanks = "Thanks for playing! and Play again";
    public const string Captured = "Captured input: ";
    public const string Yes = "yes";

    /// <summary>The range that the answer "yes" selects.</summary>
    public static (int Lower, int Upper) YesRange => (1000, 999999);

    /// <summary>The upper bound is the largest number of that many digits; a draw excludes it, so it never comes.</summary>
    public static (int Lower, int Upper) Range(int count)
    {
        var (lowest, bound) = Digits.Range(count);
        return (lowest, bound - 1);
    }

    /// <summary>Reads the field as a number and logs it. A text that is none logs the complaint and counts as 0.</summary>
    public static int Read(InputField field, Log log, string complaint)
    {
        log.Info(int.TryParse(field.Text, Digits.Plain, out var number) ? "User guessed: " + number.ToString(Digits.Plain) : complaint);
        return number;
    }
}
