/*
 * Plays the two number games that answer in a scrolling log of rows. Play alternates between
 * choosing a digit count and guessing, and an entry is answered by one new row, except for blanks,
 * which are ignored. The tests read rows, row pictures and recorded random ranges, and pin how the
 * log is trimmed once it is full.
 */
using TidalLynx.Game.NumberGames.WithLog;

namespace TidalLynx.Tests.Game;

public class LogNumberGameTests
{
    [Theory]
    [InlineData("Number game")]
    [InlineData("Classic numbers")]
    public void A_game_is_hinted_judged_and_won_and_then_asks_for_a_new_digit_count(string scene)
    {
        // " +05 " is trimmed and parsed to 5 digits. The second 47213 arrives after the win, so it
        // is judged as a digit count and refused.
        var player = Player.In(scene, draws: [47213, 999]).Submits(" +05 ", "4", "90000", "47213", "47213", "3", "999");

        Assert.Collection(
            player.Rows,
            row => Assert.StartsWith(" Welcome!", row),
            row => Assert.Contains("has 5 digits and starts with 47***.", row),
            row => Assert.Contains("[Attempt 1]  Your guess (4) is  too low!", row),
            row => Assert.Contains("[Attempt 2]  Your guess (90000) is  too high!", row),
            row => Assert.Contains("hidden number(47213) in 3 attempts!", row),
            row => Assert.StartsWith("Invalid choice!", row),
            row => Assert.Contains("starts with 99*.", row),
            row => Assert.Contains("hidden number(999) in 1 attempts!", row));
        // The ranges follow from the counts 5 and 3, and the refused count in between draws
        // nothing.
        Assert.Equal([(10000, 100000), (100, 1000)], player.World.Random.Ranges);
    }

    [Theory]
    [InlineData("Number game", true, new[] { "White_heart", "Correct", "Thinking Not_correct", "Thinking Not_correct", "Thinking Champion White_heart" })]
    [InlineData("Classic numbers", false, new[] { "", "", "", "", "" })]
    public void Only_the_later_game_has_a_rule_pictures_and_praise(string scene, bool isLater, string[] pictures)
    {
        var player = Player.In(scene, draws: [472]).Submits("3", "100", "900", "472");

        // There is one string per row, holding the names of that row's pictures, and the five rows
        // are the welcome, the start, two misses and the win.
        Assert.Equal(pictures, player.RowPictures);
        Assert.Equal(isLater, player.Rows[1].Contains("Rule no:1", StringComparison.Ordinal));
        Assert.Equal(isLater, player.LastRow.Contains("Well Played!", StringComparison.Ordinal));
        Assert.Contains("Enter a digit (3-7) to play again.", player.LastRow);
        Assert.True(player.Field is { Text: "", WantsFocus: true });
        Assert.Equal([isLater ? "cool" : ""], player.Presses("Restart").RowPictures);
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("4.5")]
    [InlineData("2147483648")]
    [InlineData("<b>472</b>")]
    public void A_text_that_is_no_number_is_refused_and_costs_no_attempt(string entry)
    {
        var player = Player.In("Number game", draws: [472]).Submits("3", entry);

        Assert.Equal("\n Please enter a valid number!", player.LastRow);
        Assert.True(player.Field is { Text: "", WantsFocus: true });
        Assert.Contains("in 1 attempts!", player.Submits("472").LastRow);
    }

    [Fact]
    public void Blanks_are_ignored_and_counts_out_of_range_are_refused()
    {
        // The refused counts 2 and 8 add a row each to the welcome, which makes three; the two
        // blank entries add none.
        var player = Player.In("Number game").Submits("2", "8", "", "  ");

        Assert.Equal(3, player.Rows.Length);
        Assert.All(player.Rows[1..], row => Assert.StartsWith("Invalid choice!", row));
        // An ignored blank leaves the field untouched: the text is not cleared and focus is not
        // asked for.
        Assert.True(player.Field is { Text: "  ", WantsFocus: false });
    }

    [Theory]
    [InlineData("Number game", 1000)]
    [InlineData("Classic numbers", 15)]
    public void A_full_log_drops_its_oldest_row_and_a_restart_leaves_one(string scene, int cap)
    {
        // The welcome, the start row and cap - 1 guesses are one row too many, so the welcome is
        // dropped. A guess of 1 cannot win against a three-digit number.
        var player = Player.In(scene).Submits("3").Submits(Enumerable.Repeat("1", cap - 1));
        Assert.Equal(cap, player.Rows.Length);
        Assert.Contains("Game Started!", player.Rows[0]);

        Assert.StartsWith(" Game Restarted!", Assert.Single(player.Presses("Restart").Rows));
        Assert.Contains("has 4 digits", player.Submits("4").LastRow);
    }

    [Fact]
    public void Two_appends_to_a_full_log_in_one_frame_drop_two_rows()
    {
        // The welcome, the start row and 13 guesses fill the log to exactly 15 rows.
        var player = Player.In("Classic numbers").Submits("3").Submits(Enumerable.Repeat("1", 13));

        // No frame passes between this submit and the next, so the first dropped row may still be
        // listed when the second one is chosen. Picking the same row twice would leave 16.
        player.Types("1").Field.Submit();
        player.Submits("1");

        Assert.Equal(15, player.Rows.Length);
        Assert.Contains("[Attempt 1]", player.Rows[0]);
    }

    [Fact]
    public void A_log_above_its_cap_does_not_shrink()
    {
        var player = Player.In("Classic numbers").Submits("x", "x", "x");
        // The cap is lowered below the four rows already present. An append then removes one row
        // and no more, so the count stays at 4.
        player.The<NumberGuessingGame>().maxHistoryLines = 2;

        Assert.Equal(4, player.Submits("x", "x").Rows.Length);
    }
}
