/*
 * Tests the trivia game, which reads its words and clues from trivia.csv and plays them in a log
 * of rows. A test writes its own file into a temporary directory, opens the scene on it and
 * submits an option, "a" for the clue or "b" for none, followed by letters. Scripted draws are
 * indexes into the loaded pairs.
 */
using TidalLynx.Game.WordGames.WithLog;
using TidalLynx.Stage.Services;

namespace TidalLynx.Tests.Game;

public sealed class TriviaTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so cases do not share this
    /// directory, and Dispose removes it afterwards.
    /// </summary>
    private readonly TempDirectory files = new();

    public void Dispose() => files.Dispose();

    [Fact]
    public void Every_line_of_the_shipped_file_is_a_whole_pair_that_can_be_won()
    {
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "trivia.csv"));
        Assert.NotEmpty(lines);
        foreach (var (index, line) in lines.Index())
        {
            // The pattern allows a single comma because the loader cuts there and would drop the
            // rest of a clue.
            Assert.Matches("^[a-z0-9 ]+,[^,]+$", line);
            var pair = line.Split(',');
            var player = Player.In("Trivia", draws: [index]).Submits("a");
            Assert.Contains(pair[1], player.LastRow);
            // Submitting the distinct characters of the word, spaces included, is enough, since
            // one guess uncovers all places of its character.
            Assert.Contains("You won in", player.Submits(pair[0].Distinct().Select(character => $"{character}")).Screen);
        }
    }

    [Fact]
    public void The_loader_trims_cuts_at_commas_and_skips_lines_without_a_word()
    {
        // The text mixes a byte order mark, both kinds of line end, blank lines, a line without a
        // comma, a third column, a missing word and a missing clue.
        var player = With("\uFEFFword,clue\r\n\r\n  \nno comma\n mars , Red Planet ,extra\r\n,no word\n \"é\",");
        var game = player.The<GuessGame3_excel>();

        // Words and Clues are parallel lists. A line without a word is skipped in both, a line
        // without a clue keeps its place with an empty one, and quotes are kept as plain
        // characters.
        Assert.Equal(["word", "mars", "\"é\""], game.Words);
        Assert.Equal(["clue", "Red Planet", ""], game.Clues);
        Assert.Equal(["Successfully loaded 3 questions from the spreadsheet!"], player.World.Output);
    }

    [Fact]
    public void Each_step_has_its_own_text_and_picture_and_a_second_game_starts_afresh()
    {
        var player = Player.In("Trivia", draws: [0, 1], directory: files.Holding("trivia.csv", "au,Gold\nyuan,Money")).Submits("x", "b", "z", "a");

        Assert.Collection(
            player.Rows[2..],
            row => Assert.Contains("valid option 'A' or 'B'", row),
            row => Assert.StartsWith(" You enter the valid option!", row),
            row => Assert.EndsWith("\n**", row),
            row => Assert.Matches("Letter +z +which you input is not available", row),
            row => Assert.EndsWith("\na*", row),
            row => Assert.Matches("Good job! .* contains the Letter +a ", row));
        // The option "b" was taken, so the clue must not have appeared anywhere.
        Assert.DoesNotContain("Gold", player.Screen);
        Assert.True(player.Field is { Text: "", WantsFocus: true });
        // The last four pictures belong to the win that "u" brings, the eight before them to the
        // rows already checked.
        Assert.Equal(
            ["White_heart", "", "Not_correct", "Correct", "Thinking", "Not_correct", "Thinking", "cool", "Thinking", "Champion", "White_heart", "cool"],
            player.Submits("u").RowPictures);

        // "x" merely starts the second game, and "a" then asks for its clue. The mask "***n" shows
        // that no letter of the first game was carried over.
        Assert.Contains("Money", player.Submits("x", "a").LastRow);
        Assert.EndsWith("\n***n", player.Submits("n").Rows[^2]);
    }

    [Fact]
    public void Capitals_and_asterisks_can_be_found_and_a_win_is_four_rows_with_the_result_last()
    {
        var player = With("A*a,clue").Submits("b", "a");
        // "a" uncovers both cases, so the mask already reads like the word. The game must still go
        // on, because the asterisk in it has not been found.
        Assert.EndsWith("\nA*a", player.Rows[^2]);
        Assert.DoesNotContain("You won", player.Screen);

        Assert.Collection(
            player.Submits("*").Rows[5..],
            row => Assert.StartsWith("Let me think...", row),
            row => Assert.Matches("You won in +2 +attempts!", row),
            row => Assert.StartsWith("Congulations!", row),
            row => Assert.Contains("Good job!", row));
        // A restart leaves the two opening rows.
        Assert.Equal(2, player.Presses("Restart").Rows.Length);
    }

    [Theory]
    [InlineData(null, "No CSV file attached! Please drag it into the Inspector.")]
    [InlineData("", "Successfully loaded 0 questions from the spreadsheet!")]
    public void With_no_words_the_loaders_line_stays_on_screen_and_no_game_starts(string? csv, string line)
    {
        // Without a file the loader logs an error, while an empty file counts as loaded with 0
        // questions. In both cases later entries and a restart must add no row.
        var player = csv is null ? Player.In("Trivia", directory: files.Path) : With(csv);

        Assert.Equal([line], player.Submits("a", "long").Presses("Restart").Submits("b").Rows);
        Assert.Equal([line], csv is null ? player.World.Errors : player.World.Output);
    }

    /// <summary>
    /// A word and its clue share an index, so stored clues are padded or cut to the number of words
    /// before the file's pairs are added. Two words with one clue give "first", an empty clue and
    /// then "Red Planet".
    /// </summary>
    [Theory]
    [InlineData(new[] { "one", "two" }, new[] { "first" }, new[] { "first", "", "Red Planet" })]
    [InlineData(new[] { "one" }, new[] { "first", "spare" }, new[] { "first", "Red Planet" })]
    public void Stored_lists_of_unequal_length_do_not_shift_the_files_clues(string[] words, string[] clues, string[] expected)
    {
        var game = new GuessGame3_excel
        {
            Words = [.. words],
            Clues = [.. clues],
            GKCSV = new TextAsset("mars,Red Planet"),
            inputField = new InputField(""),
            submitButton = new Button(""),
            restartButton = new Button(""),
            scrollRect = new ScrollView("", new RowList()),
            contentContainer = new RowList(),
            textPrefab = new Label(),
        };

        Player.With(game);

        Assert.Equal(expected, game.Clues);
    }

    [Fact]
    public void A_binary_file_opens_and_plays_without_an_error()
    {
        var bytes = new byte[200_000];
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(7).NextBytes(bytes);

        var player = Player.In("Trivia", directory: files.Holding("trivia.csv", bytes)).Submits("a", "e");

        Assert.Contains("[Attempt 1]", player.LastRow);
        Assert.Empty(player.World.Errors);
    }

    private Player With(string csv) => Player.In("Trivia", directory: files.Holding("trivia.csv", csv));
}
