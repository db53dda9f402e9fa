/*
 * Runs a word game as a small state machine: choose an option, guess letters, then play again.
 * OnFirstFrame connects the button and starts a round; from then on each submit goes through
 * OnSubmitClicked, which checks the entry and passes it to the step for the current state. The
 * puzzle holds the word, the mask and the clue, and both labels are rewritten from it. Misses are
 * not counted, so a round ends only when the word is found.
 */
namespace TidalLynx.Game.WordGames.WithLabels;

/// <summary>The word game whose one console label holds the dialogue of the current step. Blanks must be guessed.</summary>
public sealed class GuessGame4 : Component
{
    private const string Title = "Guess the Word - Letter by Letter\n";
    private const string OptionA = "Select 'a' for get a Tips to find the Hidden_Word\n";
    private const string OptionB = "Or Select 'b' for start the game without clue";
    private const string InvalidInput = "Please select the valid option or letter.";
    private const string InvalidOption = "Please select the valid option 'a' or 'b'";
    private const string ClueHead = "Tips for find the Hidden_Word\n";
    private const string NoClueHead = "You enter the valid option!\n\n";
    private const string Rule = "Please note that space also consider as * for example The Nile - ******** \n";
    private const string LetterPrompt = "Enter the letter for guess the word";
    /// <summary>
    /// The arguments are in opposite order in the two templates: the word comes first here, the
    /// letter first in Miss. ProcessGuess has to match each.
    /// </summary>
    private const string Hit = "Good job! Hidden_Word {0} contains the Letter {1} you inputed\n";
    private const string Miss = "Leter {0} which you input not available in Hidden_Word {1}\n";
    private const string WinTail = "\nNow find the another Hidden_Word\n(Press Submit to Play Again)";

    public required Label displayWordText;
    public required Label consoleText;
    public required InputField inputField;
    public required Button submitButton;

    /// <summary>
    /// Null until the first frame, so OnSubmitClicked must not be called with a letter before then.
    /// </summary>
    private WordPuzzle puzzle = null!;
    private GameState currentState;

    private enum GameState
    {
        WaitingForOption,
        WaitingForLetter,
        GameOver,
    }

    /// <summary>Takes exactly one character after trimming; a blank typed alone is that blank.</summary>
    public void OnSubmitClicked()
    {
        // Trim would turn a lone blank into nothing and make blanks impossible to guess. " a "
        // becomes "a", while two blanks become an empty entry.
        var entry = inputField.Text == " " ? " " : inputField.Text.Trim();
        ClearInput();

        // Comes before the check for a finished game, so "ab" after a win shows the error and does
        // not start a new round. An empty entry or a single character does.
        if (entry.Length > 1)
        {
            consoleText.Text = InvalidInput;
        }
        else if (currentState == GameState.GameOver)
        {
            StartNewGame();
        }
        else if (char.TryParse(entry, out var character))
        {
            // An empty entry fails the parse and leaves text and state as they were. Lower-casing
            // lets "A" pass as option 'a'.
            Action<char> step = currentState == GameState.WaitingForOption ? ProcessOption : ProcessGuess;
            step(char.ToLower(character, Culture));
        }
    }

    protected override void OnFirstFrame()
    {
        // Kept out of StartNewGame, which runs once per round and would add another handler each
        // time.
        submitButton.Clicked += OnSubmitClicked;
        StartNewGame();
    }

    private void StartNewGame()
    {
        puzzle = WordPuzzle.Draw(WordTable.B, Services.NewRandom(), MaskRule.Full);
        displayWordText.Text = puzzle.HiddenWord;
        consoleText.Text = Title + OptionA + OptionB;
        currentState = GameState.WaitingForOption;
        ClearInput();
    }

    private void ProcessOption(char option)
    {
        // Any other character, a blank included, keeps the state, so the player can choose again
        // with the same puzzle.
        if (option is not ('a' or 'b'))
        {
            consoleText.Text = InvalidOption;
            return;
        }

        // The parentheses limit the choice to the opening text; the rule and the letter prompt
        // follow in both cases.
        consoleText.Text = (option == 'a' ? ClueHead + puzzle.CurrentClue + "\n\n" : NoClueHead) + Rule + LetterPrompt;
        currentState = GameState.WaitingForLetter;
    }

    private void ProcessGuess(char letter)
    {
        // Guess runs before either message is formatted, so HiddenWord is read as it stands after
        // the guess.
        var result = puzzle.Guess(letter, Culture)
            ? string.Format(Culture, Hit, puzzle.HiddenWord, letter)
            : string.Format(Culture, Miss, letter, puzzle.HiddenWord);
        displayWordText.Text = puzzle.HiddenWord;
        consoleText.Text = result + (puzzle.IsFound ? WinTail : LetterPrompt);
        if (puzzle.IsFound)
        {
            currentState = GameState.GameOver;
        }
    }

    private void ClearInput() => inputField.ClearAndFocus();
}
