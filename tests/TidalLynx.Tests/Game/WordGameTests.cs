using TidalLynx.Game.WordGames;
using TidalLynx.Game.WordGames.WithLog;

namespace TidalLynx.Tests.Game;

public class WordGameTests
{
    private const int Mars = 2;
    private const int CarbonDioxide = 4;
    private const int Au = 5;
    private const int TheNile = 9;

    [Theory]
    [InlineData("Word game", 'B', "You won in")]
    [InlineData("Classic words", 'B', "You won in")]
    [InlineData("Word console", 'B', "Now find the another")]
    [InlineData("Word quiz", 'A', "You found it!")]
    [InlineData("Six words", 'C', "YOU WON!")]
    public void Every_word_of_a_games_table_shows_its_clue_and_is_won_with_its_last_character(string scene, char tableName, string win)
    {
        var table = tableName switch { 'A' => WordTable.A, 'B' => WordTable.B, _ => WordTable.C };
        foreach (var (index, word) in table.Words.Index())
        {
            var player = Player.In(scene, draws: [index]).Submits("A");
            Assert.Contains(table.Clues[index], player.Screen);

            foreach (var character in word.Distinct().Where(character => tableName == 'B' || character != ' '))
            {
                Assert.DoesNotContain(win, player.Screen);
                player.Submits($"{char.ToUpperInvariant(character)}");
            }

            Assert.Contains(win, player.Screen);
            Assert.Equal(word, Mask(player));
            Assert.Equal([(0, table.Words.Count)], player.World.Random.Ranges);
        }
    }

    [Theory]
    [InlineData("Word game", CarbonDioxide, " ", " ****** *******")]
    [InlineData("Word console", TheNile, " e ", "**e****e")]
    [InlineData("Word quiz", TheNile, "  Eggs", "**e ***e")]
    public void A_guess_reveals_every_place_under_the_games_own_mask_and_input_rule(string scene, int word, string entry, string mask) =>
        Assert.Equal(mask, Mask(Player.In(scene, draws: [word]).Submits("b", entry)));

    [Theory]
    [InlineData("Word game", "Letter  z  which you input is not available in the Hidden_Word    ** ")]
    [InlineData("Classic words", "Leter  z  which you input not available in Hidden_Word  **\n")]
    public void The_chat_games_refuse_without_counting_and_count_misses_and_repeats(string scene, string miss)
    {
        var player = Player.In(scene, draws: [Au]).Submits("", " ", "a ", "b", "ok", "z", "a", "a", "u");

        Assert.Collection(
            player.Rows[1..],
            row => Assert.Contains("valid option 'A' or 'B'", row),
            row => Assert.Contains("valid option or letter.", row),
            row => Assert.StartsWith(" You enter the valid option!", row),
            row => Assert.Contains("valid option or letter.", row),
            row => Assert.Contains(miss, row),
            row => Assert.Matches(@"\[Attempt 2\] +Good job! Hidden_Word +a\* +contains the Letter +a ", row),
            row => Assert.Matches(@"\[Attempt 3\] +Good job!", row),
            row => Assert.Matches("You won in +4 +attempts!", row));
    }

    [Theory]
    [InlineData("Word game", "a", true)]
    [InlineData("Word game", "ok", false)]
    [InlineData("Word game", "", false)]
    [InlineData("Classic words", "oK", true)]
    [InlineData("Word console", "  ", true)]
    [InlineData("Word console", "ok", false)]
    [InlineData("Word quiz", "", true)]
    [InlineData("Six words", " ", false)]
    [InlineData("Six words", "also", true)]
    public void What_starts_a_new_game_after_a_win_differs_and_is_never_its_option(string scene, string entry, bool startsAnew)
    {
        var player = Player.In(scene, draws: [Mars, 0]).Submits("b", "m", "a", "r", "s", entry);

        Assert.Equal(startsAnew ? 2 : 1, player.World.Random.Ranges.Count);
        Assert.DoesNotContain("Australia", player.Screen);
    }

    [Fact]
    public void A_restart_removes_only_chat_lines_and_the_word_label_keeps_the_old_mask()
    {
        var player = Player.In("Word game", draws: [Mars, Au]).Submits("b").Submits(Enumerable.Repeat("m", 20));
        Assert.Equal(15, player.Rows.Length);
        player.The<GuessGame3>().contentContainer.Add(new Label("pinned"));

        player.Presses("Restart");

        Assert.Collection(player.Rows, row => Assert.Equal("pinned", row), row => Assert.StartsWith(" Guess the Word", row));
        Assert.Equal("m***", Mask(player));
        Assert.Contains("[Attempt 1]", player.Submits("b", "u").LastRow);
    }

    [Fact]
    public void The_attempts_label_counts_guesses_only_and_starts_again_with_a_new_game()
    {
        var player = Player.In("Six words", draws: [Mars]).Submits("x", "b", "z");
        Assert.Contains("Attempts: 1\nLetter 'z' is not there.", player.Screen);

        Assert.Contains("The word was: mars\nTotal Attempts: 5", player.Submits("m", "a", "r", "s").Screen);
        Assert.Contains("Attempts: 0", player.Submits("OK").Screen);
    }

    private static string Mask(Player player) => player.All<Label>().Single(label => label.CellsAfter == "").Text;
}
