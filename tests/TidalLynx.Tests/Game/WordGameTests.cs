/*
 * Runs the word games, two with a chat log and three with labels, through shared scripts. A game
 * draws a word by index, takes "a" or "b" as the choice of a clue, then takes letters until the
 * word is uncovered, and a further entry may start a new game. The games differ in wording,
 * masking, trimming and restart words, and the theory rows spell these differences out. Mask reads
 * the label that shows the hidden word.
 */
using TidalLynx.Game.WordGames;
using TidalLynx.Game.WordGames.WithLabels;
using TidalLynx.Game.WordGames.WithLog;

namespace TidalLynx.Tests.Game;

public class WordGameTests
{
    /// <summary>
    /// These are indexes into the word tables, passed as draws to select the word. A changed order
    /// in a table breaks the tests that use them.
    /// </summary>
    private const int Canberra = 0;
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

            // Table B's games hide spaces as well, so a space has to be guessed there; the other
            // games show it from the start.
            foreach (var character in word.Distinct().Where(character => tableName == 'B' || character != ' '))
            {
                // Checked before each guess, so the win must come with the last missing character
                // and no sooner.
                Assert.DoesNotContain(win, player.Screen);
                player.Submits($"{char.ToUpperInvariant(character)}");
            }

            Assert.Contains(win, player.Screen);
            Assert.Equal(word, Mask(player));
            // One recorded range means that the win itself draws no new word.
            Assert.Equal([(0, table.Words.Count)], player.World.Random.Ranges);
        }
    }

    [Theory]
    [InlineData("Word game", "valid option 'A' or 'B'", "You enter the valid option!", "Letter +z +which you input is not", @"Good job! Hidden_Word +m\*{3} ", "")]
    [InlineData("Classic words", "valid option 'A' or 'B'", "You enter the valid option!", "Leter +z +which you input not", @"Good job! Hidden_Word +m\*{3} ", "")]
    [InlineData("Word console", "the valid option 'a' or 'b'", "You enter the valid option!", @"Leter z .* Hidden_Word \*{4}", @"Good job! Hidden_Word m\*{3} contains the Letter m", "********")]
    [InlineData("Word quiz", "Please select 'a' or 'b'", "No clue! Type a letter to guess the word:", "Letter 'z' is not in the word", "The word contains 'm'", "********")]
    [InlineData("Six words", "Please type 'a' or 'b'", "No clue! Type a letter to guess:", "Letter 'z' is not there", "Found 'm'", "********")]
    public void Each_step_has_its_own_answer_and_a_second_game_starts_afresh(
        string scene, string wrongOption, string noClue, string miss, string hit, string newMask)
    {
        var player = Player.In(scene, draws: [Mars, Canberra]);

        foreach (var (entry, answer) in new[] { ("x", wrongOption), ("b", noClue), ("z", miss), ("m", hit) })
        {
            player.Submits(entry);
            // Games with a row list answer in their last row, the others in labels, so for those
            // the whole screen is searched.
            Assert.Matches(answer, player.All<RowList>().Any() ? player.LastRow : player.Screen);
            Assert.DoesNotContain("Red Planet", player.Screen);
            Assert.True(player.Field is { Text: "", WantsFocus: true });
        }

        Assert.Equal("mars", Mask(player.Submits("a", "r", "s")));
        // "x" just opens the new game. The chat games leave the word label empty until an option
        // is chosen, and the others show the new mask at once.
        Assert.Equal(newMask, Mask(player.Submits("x")));
        Assert.Contains("Australia", player.Submits("a").Screen);
        // The "a" before it was the option and not a guess, so the letters a of the word stay
        // hidden and just the two r are shown.
        Assert.Equal("*****rr*", Mask(player.Submits("r")));
    }

    [Theory]
    [InlineData("Word game")]
    [InlineData("Classic words")]
    [InlineData("Trivia")]
    public void The_clue_outlasts_a_long_game(string scene) =>
        Assert.Contains("Tips for find the Hidden_Word\n", Player.In(scene).Submits("a").Submits(Enumerable.Repeat("?", 60)).Screen);

    [Theory]
    [InlineData("Word game")]
    [InlineData("Classic words")]
    [InlineData("Six words")]
    public void A_destroyed_optional_label_is_not_written(string scene)
    {
        var player = Player.In(scene, draws: [Mars]);
        var label = scene == "Six words" ? player.The<WordGuessGame2>().attemptsText! : WordLabel(player);
        label.Text = "untouched";

        // The entries run through a whole game and into the next, so the places that would write
        // the label are passed while it is gone.
        player.Loses(label).Submits("b", "m", "a", "r", "s", "x");

        Assert.Equal("untouched", label.Text);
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
        // The empty entry adds no row. "a " is not trimmed and is refused for its two characters,
        // while the repeated "a" does cost an attempt, which makes the win the fourth.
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

        // A new game draws a second word, so the number of recorded ranges tells whether one
        // began.
        Assert.Equal(startsAnew ? 2 : 1, player.World.Random.Ranges.Count);
        // Even where "a" starts the game it must not also choose the clue, which would show
        // Australia for the word at index 0.
        Assert.DoesNotContain("Australia", player.Screen);
    }

    [Fact]
    public void A_restart_removes_only_chat_lines_and_empties_the_word_label()
    {
        var player = Player.In("Word game", draws: [Mars, Au]);
        player.The<GuessGame3>().maxHistoryLines = 15;
        player.Submits("b").Submits(Enumerable.Repeat("m", 20));
        Assert.Equal(15, player.Rows.Length);
        // This label is added from outside the game, so a restart that emptied the whole container
        // would remove it too.
        player.The<GuessGame3>().contentContainer.Add(new Label("pinned"));

        player.Presses("Restart");

        Assert.Collection(player.Rows, row => Assert.Equal("pinned", row), row => Assert.StartsWith(" Guess the Word", row));
        Assert.Equal("", Mask(player));
        // The new game counts from 1 again, although twenty guesses went before the restart.
        Assert.Contains("[Attempt 1]", player.Submits("b", "u").LastRow);
    }

    [Fact]
    public void The_attempts_label_counts_guesses_only_and_starts_again_with_a_new_game()
    {
        var player = Player.In("Six words", draws: [Mars]).Submits("x", "b", "z");
        Assert.Contains("Attempts: 1\nLetter 'z' is not there.", player.Screen);

        // The total of 5 is made up of "z" and the four letters; "x" and "b" were answers to the
        // option question.
        Assert.Contains("The word was: mars\nTotal Attempts: 5", player.Submits("m", "a", "r", "s").Screen);
        Assert.Contains("Attempts: 0", player.Submits("OK").Screen);
    }

    private static string Mask(Player player) => WordLabel(player).Text;

    /// <summary>
    /// Single makes the lookup fail loudly if a scene has no such label or more than one.
    /// </summary>
    private static Label WordLabel(Player player) => player.All<Label>().Single(label => label.CellsAfter == "");
}
