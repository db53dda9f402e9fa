using TidalLynx.Stage.Services;
using static TidalLynx.Game.WordGames.WithLog.ChatTexts;

namespace TidalLynx.Game.WordGames.WithLog;

/// <summary>The chat word game with pictures, whose words and clues come from a CSV asset.</summary>
public sealed class GuessGame3_excel : ChatWordGame
{
    public required Button restartButton;
    public TextAsset? GKCSV;

    /// <summary>The words that the scene stores, and behind them those of the asset.</summary>
    public List<string> Words = [];

    public List<string> Clues = [];

    /// <summary>What the loader logged. It is all that the screen shows while there are no words.</summary>
    private string loaderLine = "";

    protected override WordTable Table => new(Words, Clues);

    protected override string[] OpeningRows => [Trivia.Welcome, Trivia.Title + Options];

    protected override string InvalidOptionRow => Trivia.Refusal + InvalidOption;

    public void OnRestartClicked() => Restart();

    protected override void OnFirstFrame()
    {
        submitButton.Clicked += OnSubmitClicked;
        restartButton.Clicked += OnRestartClicked;
        LoadTriviaData();
        StartNewGame();
    }

    protected override void StartNewGame()
    {
        if (Words.Count > 0)
        {
            base.StartNewGame();
        }
        else
        {
            LogMessage(loaderLine);
        }
    }

    protected override void Take(string entry)
    {
        if (Words.Count > 0)
        {
            base.Take(entry);
        }
    }

    protected override string OptionRow(bool withClue) =>
        (withClue ? Revised.ClueHead + Puzzle.CurrentClue + ClueTail : Revised.NoClueHead) + Trivia.Rule + Trivia.GoodLuck + Trivia.FirstLetterPrompt;

    protected override void ShowGuess(char letter, bool isHit)
    {
        LogMessage(Trivia.Thinking + Puzzle.HiddenWord);
        var result = Result(letter, isHit, Trivia.HitPicture + Revised.Hit, Trivia.Refusal + Revised.Miss);
        if (Puzzle.IsFound)
        {
            LogMessage(Trivia.Champion + WithAttempts(Revised.Win));
            LogMessage(Trivia.Congratulations);
            LogMessage(result);
        }
        else
        {
            LogMessage(result + Revised.NextGuess);
        }
    }

    private void LoadTriviaData()
    {
        if (GKCSV is null)
        {
            Log.Error(loaderLine = Trivia.NoFile);
            return;
        }

        // Stored lists of unequal length must not shift the asset's clues against its words.
        Clues = [.. Words.Select((_, index) => Clues.ElementAtOrDefault(index) ?? "")];

        // The format has no quoting and no header: every comma separates, and a third field is ignored.
        foreach (var line in GKCSV.Text.Split('\n'))
        {
            if (line.Split(',', 3, StringSplitOptions.TrimEntries) is [{ Length: > 0 } word, var clue, ..])
            {
                Words.Add(word);
                Clues.Add(clue);
            }
        }

        Log.Info(loaderLine = string.Format(Culture, Trivia.Loaded, Words.Count));
    }
}
