/*
 * Covers the early variants of the number game: one that talks through the console, one that does
 * everything in a single pass and one that polls its field on each frame. Console output reaches a
 * label through ConsoleRedirector, while the World records the log. Console.Out belongs to the
 * whole process, which is why the class derives from RestoringTheConsole.
 */
using TidalLynx.Game.NumberGames.Diagnostics;
using TidalLynx.Game.NumberGames.Prototypes;

namespace TidalLynx.Tests.Game;

public class PrototypeTests : RestoringTheConsole
{
    [Fact]
    public void The_console_game_is_played_one_step_for_each_press()
    {
        // "letters" is reported in the log and still judged as too low, so it is the first of the
        // 3 attempts.
        var player = Player.In("Console game", draws: [472, 5821]).Submits("2", "3", "letters", "900", "472");

        string[] ask = ["Enter how many digits you wanna find as a hiden number", "You can only choose digits between 3 to 7"];
        Assert.Equal(
        [
            .. ask, .. ask, "Hint for IG value contains *** this many digits and it's starts with 47...",
            "Enter the value of IG", "Your IG value is too low ",
            "Enter the value of IG", "Your IG value is too high ",
            "Enter the value of IG", "Your IG= 472 value is matched with R=472, You find the hiden number with 3 attempts",
            "Thanks for playing! and Play again", "",
        ], player.The<ConsoleRedirector>().outputText!.Text.Split('\n')[1..]);
        Assert.Equal([(100, 999)], player.World.Random.Ranges);
        Assert.Contains("Invalid input! Please enter a number.", player.World.Output);
        Assert.Equal("472", player.Field.Text);

        Assert.Contains("R=5821, You find the hiden number with 2 attempts", player.Submits("4", "1", "5821").Screen);
    }

    [Fact]
    public void Only_whole_lines_reach_the_console_label_and_only_while_it_lives()
    {
        var label = new Label("> ");
        var player = Player.With(new World(), label, new ConsoleRedirector { outputText = label });

        // Neither the partial text nor the bare line break that ends it reaches the label; the
        // formatted line arrives as "123".
        Console.Write("part");
        Console.WriteLine();
        Console.WriteLine("{0}{1}{2}", 1, 2, 3);
        // Leaving the scene ends the component's life, after which a written line must no longer
        // touch the label.
        player.GoesTo("Empty");
        Console.WriteLine("late");

        Assert.Equal("> 123\n", label.Text);
    }

    /// <summary>
    /// The same entry serves twice. "7" sets a seven-digit range and then loses as the guess 7,
    /// while 5000 is no valid count, falls back to the range from 1000 and beats the drawn 1000.
    /// </summary>
    [Theory]
    [InlineData("7", 1000000, 9999999, "Your IG value is too low ")]
    [InlineData("YES", 1000, 999999, "Your IG value is too low ")]
    [InlineData("5000", 1000, 100000, "Your IG value is too high ")]
    [InlineData("1000", 1000, 100000, "Your IG = 1000 value is matched with R = 1000\nYou found the hidden number in 1 attempts")]
    public void One_pass_takes_the_entry_as_count_and_as_guess(string entry, int lower, int upper, string verdict)
    {
        var player = Player.In("One shot", draws: [lower]).Submits(entry).Presses("Echo");

        Assert.Equal([(lower, upper)], player.World.Random.Ranges);
        Assert.Equal(verdict + "\nThanks for playing! and Play again", player.The<Numberguessinggame2>().outputText.Text);
        // Contains is enough here, because the drawn numbers have four or seven digits.
        Assert.Contains("Hint for IG value contains ****", player.Screen);
        Assert.Contains("Captured input: " + entry, player.Screen);
    }

    [Fact]
    public void The_range_picker_logs_every_frame_yet_its_answers_stay_on_screen()
    {
        var player = Player.In("Range picker");
        var game = player.The<Numberguessinggame3>();
        Assert.Equal("You can choose digits between 4 to 7", game.outputText.Text);

        // Nothing is submitted, so the answer shows that the game reads the field during the
        // frame.
        player.Types("YES").Waits();
        Assert.StartsWith("If you like to try default digit", game.outputText.Text);
        Assert.Equal((1000, 999999), (game.between1, game.between2));

        player.Submits("4");
        for (var frame = 0; frame < 20; frame++)
        {
            player.Waits();
        }

        Assert.Equal((1000, 9999), (game.between1, game.between2));
        // The twenty frames of the loop and the three before them log this line once each.
        Assert.Equal(23, player.World.Output.Count(line => line == "Number guessing game logic is start running 2"));
        // This would fail if the line logged on each frame also went to the screen, as it would
        // then stand last.
        Assert.EndsWith("User guessed: 4", player.Screen);
    }
}
