/*
 * Supplies the rich-text pieces that the two log games join into rows and hand to LogNumberGame
 * through its properties. Welcome rows, restart rows and complaints are logged as they stand,
 * while the new-game, verdict and win rows go through string.Format. In those, the placeholders
 * must agree with the arguments given there, and a literal brace would have to be doubled. Both
 * games use Hint, TooLow, TooHigh and RestartPrompt, so an edit to one of these shows in both.
 */
namespace TidalLynx.Game.NumberGames.WithLog;

/// <summary>The pieces of the rows. Every blank counts, and the stray tags are part of the texts.</summary>
internal static class LogNumberTexts
{
    /// <summary>
    /// Answers text that is no 32-bit integer, such as 12a or 99999999999, whether a count or a
    /// guess is awaited. It costs no attempt, and blank text gets no row.
    /// </summary>
    public const string InvalidNumber = "\n<color=#FF0000><b> Please enter a valid number!</b></color>";
    /// <summary>
    /// Answers a number outside 3 to 7 while a count is awaited; the state stays, so the next
    /// number is taken as a count again.
    /// </summary>
    public const string InvalidChoice = "<color=#FF0000><b>Invalid choice! </b> <color=#FFFFFF> Please enter a number between 3 and 7.</color>";
    /// <summary>
    /// For 4821 the arguments are 4, 4, 8 and two asterisks, so the row says 4 digits and shows
    /// 48**.
    /// </summary>
    public const string Hint = "<color=#28A745><b> Game Started!</b></color> \n<color=#000000><b>Hint:</b></color> <color=#FFFDD0>The number has </color><color=#28A745><b>{0}</color></b> <color=#FFFDD0>digits and starts with </color><color=#28A745><b>{1}{2}{3}</b>.</color>\n\n<color=#28A745><b>Enter your first guess!</b></color>";
    /// <summary>
    /// The attempt is counted before the row is made, so the first guess shows 1.
    /// </summary>
    public const string TooLow = "<color=#000000><b> [Attempt {0}] </b></color> <color=#FFFDD0>Your guess</color> <color=#0000FF><b>({1})</b></color><color=#FFFDD0> is</color> <color=#FF0000><b> too low! </b></color><color=#000000> Try again.</color>";
    public const string TooHigh = "<color=#000000><b> [Attempt {0}] </b></color> Your guess</color> <color=#0000FF><b>({1})</b></color><color=#FFFDD0> is </color><color=#FF0000><b> too high! </b></color><color=#000000> Try again. </color>";
    public const string RestartPrompt = "<color=#FFFFFF> Please enter a digit (3-7) to set the length of the hidden number.</color>";

    // With pictures.
    public const string WelcomeHead = "<color=#28A745><b> Welcome!</b></color> into the game... \n    \n       \n    \n    <sprite=\"White_heart\" index=0>  \n    \n    \n    \n ";
    public const string DigitPrompt = " <color=#FFFFFF>Enter how many digits you want to find as a hidden number, Please select between (3-7).</color>";
    /// <summary>
    /// Becomes part of a template with Hint, so it is formatted too, though it has no placeholder.
    /// Its 163 is fixed text and has no link to the number drawn.
    /// </summary>
    public const string Rule = "\n <color=#28A745> <b> Rule no:1 </b> </color> <color=#000000> You have to Guess the Number fully, <color=#000000><b>for example</b></color> </color> <color=#000000> If you select 3 digit as a guess number </color> <color=#FFFDD0> ***</color> <color=#000000> means, then you have to  enter full 3 digit each attempt Ex: </color> <color=#FFFDD0> 163 </color> \n";
    public const string GoodLuck = "\n All the best! \n    \n   \n    \n        <sprite=\"Correct\" index=0>   \n    \n     \n    \n ";
    public const string Thinking = "Let me think...\n    \n    \n    \n       <sprite=\"Thinking\" index=0>  \n    \n \n   \n   \n";
    public const string HighThinking = "Let me think...\n    \n     \n    \n      <sprite=\"Thinking\" index=0>  \n    \n \n   \n   \n";
    /// <summary>
    /// The number comes first and the attempts second, whereas in TooLow and TooHigh the attempt is
    /// {0}.
    /// </summary>
    public const string Win = "<color=#28A745> <b> Congratulations! </b> </color><color=#FFFDD0>You found the hidden number</color><color=#28A745><b>({0})</b></color><color=#FFFDD0> in</color> <color=#0000FF><b>{1}</b></color> <color=#FFFDD0>attempts!</color>\n\n";
    public const string LowPicture = "\n    \n   \n    \n        <sprite=\"Not_correct\" index=0>   \n    \n   \n    \n ";
    public const string HighPicture = "\n    \n   \n    \n        <sprite=\"Not_correct\" index=0>     \n    \n \n    \n ";
    public const string Champion = "\n    \n     \n    \n      <sprite=\"Champion\" index=0>   \n    \n   \n    \n ";
    /// <summary>
    /// Ends the winning row. The state is then back to awaiting a count, so the next number typed
    /// sets a length and is not a guess.
    /// </summary>
    public const string PlayAgain = "\n    \n \n    \n  <color=#28A745> <b> Well Played! </b> </color> and play again... \n    \n  \n    \n         <sprite=\"White_heart\" index=0>     \n    \n  <color=#0000FF>Enter a digit (3-7) to play again.</color> ";
    public const string RestartHead = "<color=#28A745><b> Game Restarted!</b></color> \n    \n    \n    \n       <sprite=\"cool\" index=0>   \n    \n   \n    \n ";

    // Without.
    public const string PlainWelcome = "<color=#28A745><b> Welcome!</b></color> <color=#FFFFFF>Enter how many digits you want the hidden number to be (3-7).</color>";
    public const string PlainWin = "<color=#28A745> <b> Congratulations! </b> </color><color=#FFFDD0>You found the hidden number</color><color=#28A745><b>({0})</b></color><color=#FFFDD0> in</color> <color=#0000FF><b>{1}</b></color> <color=#FFFDD0>attempts!</color>\n\n<color=#0000FF>Enter a digit (3-7) to play again.</color>";
    public const string PlainRestartHead = "<color=#28A745><b> Game Restarted!</b></color>\n";
}
