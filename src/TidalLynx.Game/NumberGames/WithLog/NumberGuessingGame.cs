/*
 * Supplies plain rows to LogNumberGame, which runs the play, and starts maxHistoryLines at 15;
 * that field is public and is read anew for each row.
 */
using static TidalLynx.Game.NumberGames.WithLog.LogNumberTexts;

namespace TidalLynx.Game.NumberGames.WithLog;

/// <summary>The earlier number game, with plain rows and a short log.</summary>
public sealed class NumberGuessingGame() : LogNumberGame(rowCap: 15)
{
    protected override string WelcomeRow => PlainWelcome;

    protected override string RestartRow => PlainRestartHead + RestartPrompt;

    protected override string NewGameTemplate => Hint;

    protected override string TooLowTemplate => TooLow;

    protected override string TooHighTemplate => TooHigh;

    protected override string WinTemplate => PlainWin;
}
