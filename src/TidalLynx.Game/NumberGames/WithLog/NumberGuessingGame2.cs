/*
 * Wraps the shared texts in pictures and a rule, while LogNumberGame runs the play.
 */
using static TidalLynx.Game.NumberGames.WithLog.LogNumberTexts;

namespace TidalLynx.Game.NumberGames.WithLog;

/// <summary>The number game with a rule, pictures and a long log.</summary>
public sealed class NumberGuessingGame2() : LogNumberGame(rowCap: 1000)
{
    protected override string WelcomeRow => WelcomeHead + DigitPrompt;

    protected override string RestartRow => RestartHead + RestartPrompt;

    protected override string NewGameTemplate => Rule + GoodLuck + Hint;

    /// <summary>
    /// The joined text is formatted as a whole, so the pieces around TooLow must hold no single
    /// braces either.
    /// </summary>
    protected override string TooLowTemplate => Thinking + TooLow + LowPicture;

    protected override string TooHighTemplate => HighThinking + TooHigh + HighPicture;

    protected override string WinTemplate => Thinking + Win + Champion + PlayAgain;
}
