/*
 * Adds a submit handler and an attempts label to the option, guess and win steps that
 * LabelWordGame runs. An entry goes through Play first, and the label is then refreshed from
 * whichever puzzle Play leaves behind.
 */
namespace TidalLynx.Game.WordGames.WithLabels;

/// <summary>The label word game with six words, which shows the attempts.</summary>
public sealed class WordGuessGame2() : LabelWordGame(WordTable.C)
{
    public Label? attemptsText;
    public required Button submitButton;

    protected override string ClueText => "CLUE: " + Puzzle.CurrentClue + "\n\nType a letter to guess:";

    protected override string NoClueText => "No clue! Type a letter to guess:";

    protected override string InvalidOptionText => "Invalid choice. Please type 'a' or 'b'.";

    /// <summary>
    /// Read after the winning guess has been counted, so {1} includes it. Any entry that is not
    /// blank restarts, not just OK.
    /// </summary>
    protected override string WinText => string.Format(
        Culture, "YOU WON!\nThe word was: {0}\nTotal Attempts: {1}\n\n input OK and Press Submit to Restart the game again", Puzzle.RandomWord, Puzzle.Attempts);

    /// <summary>An entry of blanks is ignored in every state, and stays in the field.</summary>
    public override void OnSubmitClicked()
    {
        if (Entry is [var first, ..])
        {
            ClearInput();
            Play(first);
            // After a win Play draws a new puzzle, and the label returns to 0.
            UpdateAttemptsUI();
        }
    }

    protected override string HitText(char letter) => string.Format(Culture, "Good job! Found '{0}'. Guess again:", letter);

    protected override string MissText(char letter) => string.Format(Culture, "Letter '{0}' is not there. Try again:", letter);

    protected override void OnFirstFrame()
    {
        submitButton.Clicked += OnSubmitClicked;
        base.OnFirstFrame();
        // Must follow the base call, which draws the puzzle whose attempts are read here.
        UpdateAttemptsUI();
    }

    private void UpdateAttemptsUI() => attemptsText.IfAlive()?.Text = "Attempts: " + Puzzle.Attempts.ToString(Culture);
}
