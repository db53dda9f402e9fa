/*
 * Plays the digit-hunting games that show their whole state in one message label. An entry is
 * first taken as a digit count from 3 to 7, which draws a number, and later entries are guesses
 * until the win, after which a count is expected again. Scripted draws fix the hidden numbers, and
 * the recorded random ranges show which count was accepted.
 */
using TidalLynx.Game.NumberGames.SingleLabel;

namespace TidalLynx.Tests.Game;

public class LabelNumberGameTests
{
    /// <summary>
    /// The two sentences meet without a space, just as the label shows them.
    /// </summary>
    private const string Prompt = "Enter how many digits you wanna find as a hiden number" + "Enter how many digits you want to find (3-7).";
    private const string AskAgain = "\n\nPlease enter a value between 3 - 7\nOR type 'yes' to use default settings.";

    [Theory]
    [InlineData("Start and guess")]
    [InlineData("Start and guess II")]
    [InlineData("One entry")]
    public void Enter_takes_a_count_then_guesses_and_each_game_counts_its_own_attempts(string scene)
    {
        const string Hint = "Hint for IG value contains *** digits and it starts with 47...\n";
        var player = Player.In(scene, draws: [472, 5821]);
        Assert.Equal(scene == "One entry" ? "Welcome!\n" + Prompt : Prompt, Message(player));

        Assert.True(player.Submits("3").Field is { Text: "", WantsFocus: true });
        // Letters are judged as a guess that is too low and cost an attempt, so "letters", "900"
        // and "472" add up to the 3 attempts of the win.
        Assert.Equal(Hint + "Your IG value is too low ", Message(player.Submits("letters")));
        Assert.Equal(Hint + "Your IG value is too high ", Message(player.Submits("900")));
        Assert.Equal(scene == "One entry" ? "900" : "", player.Field.Text);
        Assert.Equal(
            Hint + "Your IG= 472 value is matched with R=472, You find the hiden number with 3 attempts\nThanks for playing! and Try again",
            Message(player.Submits("472")));
        // After the win "4" is a digit count again, so the second game counts just "1" and "5821".
        Assert.Contains("with 2 attempts", Message(player.Submits("4", "1", "5821")));
    }

    [Theory]
    [InlineData("Start and guess", "yes")]
    [InlineData("One entry", " YES ")]
    public void Yes_selects_the_default_range_only_after_a_rejection(string scene, string yes)
    {
        var player = Player.In(scene, draws: [5821, 472]);

        // Before a rejection "yes" is an invalid count like other text, and its refusal is what
        // unlocks the word for later entries.
        Assert.Equal("Invalid input." + AskAgain, Message(player.Submits(yes)));
        Assert.Equal("Number must be between 3 and 7." + AskAgain, Message(player.Submits("8")));
        Assert.StartsWith("Hint", Message(player.Submits(yes)));
        Assert.Equal([(1000, 100000)], player.World.Random.Ranges);

        // The unlocking outlasts a won game: after 472 is found, "yes" draws from the default
        // range without a new rejection.
        player.Submits("5821", "3", "472", yes);
        Assert.Equal([(1000, 100000), (100, 1000), (1000, 100000)], player.World.Random.Ranges);
    }

    [Theory]
    [InlineData("472")]
    [InlineData("1")]
    public void A_guess_after_the_win_gets_no_verdict_and_is_no_attempt(string entry)
    {
        var player = Player.In("Start and guess", draws: [472]).Submits("3", "472");
        var win = Message(player);

        // The Guess button is pressed directly, because submitting after a win would take the
        // entry as a new digit count.
        player.Types(entry).Presses("Guess");

        Assert.Equal((win, 1), (Message(player), player.The<Gemini6>().Count));
    }

    [Theory]
    [InlineData("0")]
    [InlineData("letters")]
    public void A_guess_before_any_draw_gets_no_verdict_and_is_no_attempt(string entry)
    {
        var player = Player.In("Start and guess").Types(entry).Presses("Guess");

        Assert.Equal((Prompt, 0), (Message(player), player.The<Gemini6>().Count));
    }

    [Fact]
    public void The_stored_count_starts_a_game_at_once_which_a_rejected_start_does_not_end()
    {
        var player = Player.In("Four digits", draws: [5821]);
        Assert.Contains("**** digits and it starts with 58", Message(player));

        // Start reads 5821 as a digit count and refuses it, although it is the hidden number. The
        // game must survive this.
        Assert.StartsWith("Number must be", Message(player.Types("5821").Presses("Start")));
        // A rejection has gone before, yet "Yes" with a capital is refused here, where the
        // lower-case word is accepted in the test above.
        Assert.StartsWith("Invalid input.", Message(player.Types("Yes").Presses("Start")));
        // The two refused starts are not counted: "1" is the first attempt and 5821 the second.
        Assert.Contains("with 2 attempts", Message(player.Submits("1").Types("5821").Presses("Guess")));
    }

    private static string Message(Player player) => player.The<LabelNumberGame>().messageText.Text;
}
