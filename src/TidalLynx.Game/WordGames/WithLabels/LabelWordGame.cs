namespace TidalLynx.Game.WordGames.WithLabels;

/// <summary>
/// The word game that shows its mask in one label and the outcome of the last step in another. Only the first
/// character of an entry counts, and blanks show from the start. A generation supplies table, texts and input rule.
/// </summary>
public abstract class LabelWordGame(WordTable table) : Component
{
    private const string Opening = "Select 'a' for a Clue\nSelect 'b' to play without a clue.";

    public required Label displayWordText;
    public required Label messageText;
    public required InputField inputField;

    private GameState currentState;

    private enum GameState
    {
        ChoosingOption,
        GuessingLetters,
        GameOver,
    }

    /// <summary>The word being played; there is one from the first frame on.</summary>
    protected WordPuzzle Puzzle { get; private set; } = null!;

    protected bool IsGameOver => currentState == GameState.GameOver;

    protected string Entry => inputField.Text.ToLower(Culture).Trim();

    protected abstract string ClueText { get; }

    protected abstract string NoClueText { get; }

    protected abstract string InvalidOptionText { get; }

    protected abstract string WinText { get; }

    public abstract void OnSubmitClicked();

    protected abstract string HitText(char letter);

    protected abstract string MissText(char letter);

    protected override void OnFirstFrame() => StartNewGame();

    protected void StartNewGame()
    {
        Puzzle = WordPuzzle.Draw(table, Random, MaskRule.KeepBlanks);
        displayWordText.Text = Puzzle.HiddenWord;
        messageText.Text = Opening;
        currentState = GameState.ChoosingOption;
        ClearInput();
    }

    /// <summary>Plays a character as whatever the game is waiting for.</summary>
    protected void Play(char character)
    {
        switch (currentState)
        {
            case GameState.ChoosingOption:
                HandleOptionChoice(character);
                break;
            case GameState.GuessingLetters:
                HandleLetterGuess(character);
                break;
            default:
                StartNewGame();
                break;
        }
    }

    protected void ClearInput() => inputField.ClearAndFocus();

    private void HandleOptionChoice(char option)
    {
        if (option is not ('a' or 'b'))
        {
            messageText.Text = InvalidOptionText;
            return;
        }

        messageText.Text = option == 'a' ? ClueText : NoClueText;
        currentState = GameState.GuessingLetters;
    }

    private void HandleLetterGuess(char letter)
    {
        var isHit = Puzzle.Guess(letter, Culture);
        displayWordText.Text = Puzzle.HiddenWord;
        if (Puzzle.IsFound)
        {
            messageText.Text = WinText;
            currentState = GameState.GameOver;
        }
        else
        {
            messageText.Text = isHit ? HitText(letter) : MissText(letter);
        }
    }
}
