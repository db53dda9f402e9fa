namespace TidalLynx.Game.WordGames.WithLog;

/// <summary>
/// The word game that talks in a message log. It takes exactly one character as typed, and blanks must be
/// guessed. A generation supplies the words and the rows.
/// </summary>
public abstract class ChatWordGame : Component
{
    public required InputField inputField;
    public required Button submitButton;
    public required ScrollView scrollRect;
    public required SceneObject contentContainer;
    public required Label textPrefab;
    public int maxHistoryLines = 15;

    private GameState currentState;

    private enum GameState
    {
        WaitingForOption,
        WaitingForLetter,
        GameOver,
    }

    /// <summary>The word being played; there is one once <see cref="StartNewGame"/> has run.</summary>
    protected WordPuzzle Puzzle { get; private set; } = null!;

    protected bool IsGameOver => currentState == GameState.GameOver;

    protected abstract WordTable Table { get; }

    /// <summary>Where the mask shows beside the log, in a generation that has such a label.</summary>
    protected virtual Label? WordLabel => null;

    protected abstract string[] OpeningRows { get; }

    protected virtual string InvalidOptionRow => ChatTexts.InvalidOption;

    private MessageLog Messages => new(Stage, textPrefab, contentContainer, scrollRect, maxHistoryLines);

    public void OnSubmitClicked()
    {
        var entry = inputField.Text;
        ClearInput();
        if (entry.Length > 0)
        {
            Take(entry);
        }
    }

    protected abstract string OptionRow(bool withClue);

    /// <summary>Shows the outcome of a guess that has been applied to <see cref="Puzzle"/>.</summary>
    protected abstract void ShowGuess(char letter, bool isHit);

    /// <summary>Plays an entry that is not empty as whatever the game is waiting for.</summary>
    protected virtual void Take(string entry)
    {
        if (!char.TryParse(entry, out var character))
        {
            LogMessage(ChatTexts.InvalidInput);
        }
        else if (IsGameOver)
        {
            StartNewGame();
        }
        else
        {
            Action<char> step = currentState == GameState.WaitingForOption ? ProcessOption : ProcessGuess;
            step(char.ToLower(character, Culture));
        }
    }

    protected virtual void StartNewGame()
    {
        Puzzle = WordPuzzle.Draw(Table, Services.NewRandom(), MaskRule.Full);
        WordLabel.IfAlive()?.Text = "";
        Array.ForEach(OpeningRows, LogMessage);
        currentState = GameState.WaitingForOption;
        ClearInput();
    }

    /// <summary>Drops the game and its rows, in any state, and starts another.</summary>
    protected void Restart()
    {
        Messages.Clear(MessageLog.ChatLine);
        StartNewGame();
    }

    /// <summary>Fills the template that applies. Both take the attempt first; then a hit takes mask and letter, a miss letter and mask.</summary>
    protected string Result(char letter, bool isHit, string hitTemplate, string missTemplate) => isHit
        ? string.Format(Culture, hitTemplate, Puzzle.Attempts, Puzzle.HiddenWord, letter)
        : string.Format(Culture, missTemplate, Puzzle.Attempts, letter, Puzzle.HiddenWord);

    protected string WithAttempts(string template) => string.Format(Culture, template, Puzzle.Attempts);

    protected void LogMessage(string messageString) => Messages.Append(messageString);

    private void ProcessOption(char option)
    {
        if (option is not ('a' or 'b'))
        {
            LogMessage(InvalidOptionRow);
            return;
        }

        LogMessage(OptionRow(withClue: option == 'a'));
        currentState = GameState.WaitingForLetter;
    }

    private void ProcessGuess(char letter)
    {
        var isHit = Puzzle.Guess(letter, Culture);
        WordLabel.IfAlive()?.Text = Puzzle.HiddenWord;
        ShowGuess(letter, isHit);
        if (Puzzle.IsFound)
        {
            currentState = GameState.GameOver;
        }
    }

    private void ClearInput() => inputField.ClearAndFocus();
}
