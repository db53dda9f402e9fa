using System.Globalization;

namespace TidalLynx.Game.WordGames;

public enum MaskRule
{
    /// <summary>A blank is hidden like a letter and must be guessed.</summary>
    Full,

    /// <summary>Blanks show from the start.</summary>
    KeepBlanks,
}

/// <summary>The word of one game, with its clue, its mask and the attempts so far: the rules of all word games.</summary>
public sealed class WordPuzzle
{
    // Kept apart from the mask, whose asterisk may also be a character of the word.
    private readonly bool[] isHidden;

    private WordPuzzle(string word, string clue, MaskRule rule)
    {
        (RandomWord, CurrentClue) = (word, clue);
        isHidden = [.. word.Select(unit => rule == MaskRule.Full || unit != ' ')];
    }

    public string RandomWord { get; }

    public string CurrentClue { get; }

    /// <summary>The word as the player sees it, place for place, with an asterisk for each hidden one.</summary>
    public string HiddenWord => string.Concat(RandomWord.Select((unit, place) => isHidden[place] ? '*' : unit));

    /// <summary>Every guess counts: hit or miss, new or repeated.</summary>
    public int Attempts { get; private set; }

    public bool IsFound => !isHidden.Contains(true);

    /// <summary>Draws any word of a table that is not empty. A word without a clue has the empty clue.</summary>
    public static WordPuzzle Draw(WordTable table, Random random, MaskRule rule)
    {
        var index = random.Next(0, table.Words.Count);
        return new WordPuzzle(table.Words[index], table.Clues.ElementAtOrDefault(index) ?? "", rule);
    }

    /// <summary>Reveals every place that holds the lower-case <paramref name="letter"/> in either case, and tells whether there was one.</summary>
    public bool Guess(char letter, CultureInfo culture)
    {
        Attempts++;
        var isHit = false;
        for (var place = 0; place < RandomWord.Length; place++)
        {
            if (char.ToLower(RandomWord[place], culture) == letter)
            {
                isHidden[place] = false;
                isHit = true;
            }
        }

        return isHit;
    }
}
