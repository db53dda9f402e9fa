/*
 * Supplies the words and clues that WordPuzzle.Draw picks from by a common index. The fixed tables
 * are written as pairs, which Of splits into two lists of equal length, and B is made by
 * overwriting places in a copy of A. A table built directly from two lists is not checked for
 * length: Draw chooses by the word count and uses the empty clue where none exists at that place.
 */
namespace TidalLynx.Game.WordGames;

/// <summary>Words, and at the same places their clues.</summary>
public sealed record WordTable(IReadOnlyList<string> Words, IReadOnlyList<string> Clues)
{
    /// <summary>
    /// Has to stay above B, because static initialisers run in textual order and B reads A. Places
    /// matter too: B replaces pairs by index, so inserting or removing a pair anywhere before place
    /// 25 shifts what B overwrites.
    /// </summary>
    public static WordTable A { get; } = Of(
    [
        ("canberra", "What is the capital city of Australia?"),
        ("diamond", "What is the hardest natural substance on Earth?"),
        ("mars", "Which planet is known as the Red Planet?"),
        ("pacific ocean", "What is the largest ocean on Earth?"),
        ("carbon dioxide", "What gas do plants primarily absorb from the atmosphere?"),
        ("au", "What is the chemical symbol for gold?"),
        ("the great wall of china", "What famous structure was built to protect the northern borders of the Chinese Empire?"),
        ("leonardo da vinci", "Which artist painted the Mona Lisa?"),
        ("1912", "In which year did the Titanic sink?"),
        ("the nile", "What is the name of the longest river in the world?"),
        ("206", "How many bones are in the adult human body?"),
        ("yen", "What is the currency of Japan?"),
        ("portuguese", "What is the official language of Brazil?"),
        ("the great pyramid of giza", "What is the ancient wonder located in Egypt that is still largely intact?"),
        ("russia", "Which country is the largest by land area?"),
        ("ottawa", "What is the capital of Canada?"),
        ("sartorius muscle", "What is the longest muscle in the human body?"),
        ("japan", "Which country is known as the 'Land of the Rising Sun'?"),
        ("oxygen", "What element does 'O' represent on the periodic table?"),
        ("the eiffel tower", "Famous Paris landmark known for its light shows?"),
        ("yuan", "What is the currency of China?"),
        ("the caspian sea", "Which sea is the largest enclosed inland sea in the world?"),
        ("thomas edison", "Who invented the light bulb?"),
        ("south america", "In which continent is the Amazon Rainforest primarily located?"),
        ("the atlantic ocean", "What ocean borders the East Coast of the United States?"),
        ("albert einstein", "Which scientist developed the theory of relativity?"),
        ("mercury", "What is the smallest planet in our solar system?"),
        ("copper", "What material is the Statue of Liberty made of (on the outside)?"),
    ]);

    /// <summary>Table A with a few pairs reworded. The blank before "carbon dioxide" belongs to the word.</summary>
    public static WordTable B { get; } = A.Except(
    [
        (2, "mars", "Which planet is known as the Red Planet ?"),
        (4, " carbon dioxide", "What gas do plants primarily absorb from the atmosphere?"),
        (13, "the great pyramid of giza", "What is the name of the ancient wonder located in Egypt that is the only one still largely intact?"),
        (19, "the eiffel tower", "Which famous landmark is located in Paris and is known for its light shows?"),
        (24, "the atlantic ocean", "What is the name of the ocean that borders the East Coast of the United States?"),
        (25, "albert einstein", "Which famous scientist developed the theory of relativity?"),
    ]);

    /// <summary>
    /// Played with blanks shown, so "the nile" starts as *** ****.
    /// </summary>
    public static WordTable C { get; } = Of(
    [
        ("canberra", "Capital of Australia"),
        ("diamond", "Hardest substance"),
        ("mars", "Red Planet"),
        ("pacific ocean", "Largest Ocean"),
        ("gold", "Au symbol"),
        ("the nile", "Longest River"),
    ]);

    /// <summary>
    /// Both lists come from one array in one order, which keeps each clue at the place of its word.
    /// </summary>
    private static WordTable Of((string Word, string Clue)[] pairs) =>
        new([.. pairs.Select(pair => pair.Word)], [.. pairs.Select(pair => pair.Clue)]);

    /// <summary>
    /// An index is a zero-based place in this table. One outside it throws, and since B calls this
    /// from a static initialiser, the whole type would then fail to load.
    /// </summary>
    private WordTable Except((int Index, string Word, string Clue)[] changes)
    {
        // A new array, so the writes below leave this table unchanged. Zip stops at the shorter
        // list, which drops nothing from a table made by Of.
        var pairs = Words.Zip(Clues).ToArray();
        foreach (var (index, word, clue) in changes)
        {
            // Word and clue are replaced together and the count stays the same: index 2 overwrites
            // the third pair, "mars", although just its clue differs.
            pairs[index] = (word, clue);
        }

        return Of(pairs);
    }
}
