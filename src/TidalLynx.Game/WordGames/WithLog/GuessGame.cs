using static TidalLynx.Game.WordGames.WithLog.ChatTexts;

namespace TidalLynx.Game.WordGames.WithLog;

/// <summary>The first chat word game. It has no restart button; after a win "Ok" also starts a new game.</summary>
public sealed class GuessGame : ChatWordGame
{
    /// <summary>Shows the mask from the first guess of a game on.</summary>
    public Label? displayWordText;

    protected override WordTable Table => WordTable.B;

    protected override Label? WordLabel => displayWordText;

    protected override string[] OpeningRows => [Classic.Title + Options];

    protected override void OnFirstFrame()
    {
        submitButton.Clicked += OnSubmitClicked;
        StartNewGame();
    }

    protected override void Take(string entry)
    {
        if (IsGameOver && entry.Equals("Ok", StringComparison.OrdinalIgnoreCase))
        {
            StartNewGame();
        }
        else
        {
            base.Take(entry);
        }
    }

    protected override string OptionRow(bool withClue) =>
        (withClue ? Classic.ClueHead + Puzzle.CurrentClue + ClueTail : Classic.NoClueHead) + Classic.Rule + LetterPrompt;

    protected override void ShowGuess(char letter, bool isHit) =>
        LogMessage(Result(letter, isHit, Classic.Hit, Classic.Miss) + (Puzzle.IsFound ? WithAttempts(Classic.Win) : Classic.NextGuess));
}
