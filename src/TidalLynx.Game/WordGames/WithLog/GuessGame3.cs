using static TidalLynx.Game.WordGames.WithLog.ChatTexts;

namespace TidalLynx.Game.WordGames.WithLog;

/// <summary>The chat word game with the revised wording and a restart button.</summary>
public sealed class GuessGame3 : ChatWordGame
{
    /// <summary>Shows the mask from the first guess of a game on.</summary>
    public Label? displayWordText;

    public required Button restartButton;

    protected override WordTable Table => WordTable.B;

    protected override Label? WordLabel => displayWordText;

    protected override string[] OpeningRows => [Revised.Title + Options];

    public void OnRestartClicked() => Restart();

    protected override void OnFirstFrame()
    {
        submitButton.Clicked += OnSubmitClicked;
        restartButton.Clicked += OnRestartClicked;
        StartNewGame();
    }

    protected override string OptionRow(bool withClue) =>
        (withClue ? Revised.ClueHead + Puzzle.CurrentClue + ClueTail : Revised.NoClueHead) + Revised.Rule + LetterPrompt;

    protected override void ShowGuess(char letter, bool isHit) =>
        LogMessage(Result(letter, isHit, Revised.Hit, Revised.Miss) + (Puzzle.IsFound ? WithAttempts(Revised.Win) : Revised.NextGuess));
}
