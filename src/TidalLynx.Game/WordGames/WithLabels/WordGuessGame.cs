namespace TidalLynx.Game.WordGames.WithLabels;

/// <summary>The earlier label word game. It registers no handler: its scene binds <see cref="OnSubmitClicked"/>.</summary>
public sealed class WordGuessGame() : LabelWordGame(WordTable.A)
{
    protected override string ClueText => "CLUE: " + Puzzle.CurrentClue + "\n\nType a letter to guess the word:";

    protected override string NoClueText => "No clue! Type a letter to guess the word:";

    protected override string InvalidOptionText => "Invalid choice. Please select 'a' or 'b'.";

    protected override string WinText => "You found it! The word was: " + Puzzle.RandomWord + ".\n\nPress Submit to play again!";

    /// <summary>An empty entry is ignored, except that after a win it starts a new game.</summary>
    public override void OnSubmitClicked()
    {
        var entry = Entry;
        ClearInput();
        if (entry is [var first, ..])
        {
            Play(first);
        }
        else if (IsGameOver)
        {
            StartNewGame();
        }
    }

    protected override string HitText(char letter) => "Good job! The word contains '" + letter + "'.\nGuess another letter:";

    protected override string MissText(char letter) => "Letter '" + letter + "' is not in the word.\nGuess again:";
}
