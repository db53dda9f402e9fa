/*
 * Plays small input scenes through a scripted Player: a lucky number game, a list of guesses and
 * two echo screens. The Player opens a scene by name and submits entries in order, and the asserts
 * then read what the label, the rows and the input field hold.
 */
using TidalLynx.Game.NumberGames.Diagnostics;

namespace TidalLynx.Tests.Game;

public class InputScreenTests
{
    [Fact]
    public void The_lucky_number_keeps_a_transcript_past_a_win()
    {
        // The empty entry leaves no line, while the single blank is answered with the valid-number
        // text. "+05" is parsed and shown as 5.
        var player = Player.In("Lucky number").Submits(" 8 ", "", "7", " ", "+05");

        Assert.Equal(
            "Game Started! Enter your first guess:\nYou guessed: 8\nToo high!\nYou guessed: 7\nCorrect! You win!"
            + "\nPlease enter a valid number!\nYou guessed: 5\nToo low!",
            player.The<GameController>().myDisplayLabel.Text);
        Assert.True(player.Field is { Text: "", WantsFocus: true });
    }

    [Fact]
    public void The_guess_list_keeps_ten_rows_as_typed_and_the_eleventh_until_the_frame_ends()
    {
        var player = Player.In("Guess list").Submits("gone", "", " ").Submits(Enumerable.Repeat("x", 8));

        // Submit is called on the field directly because Submits would also let a frame pass, and
        // by then the surplus row is gone.
        player.Types("<b>bold").Field.Submit();
        Assert.Equal(11, player.Rows.Length);

        var rows = player.Waits().RawRows;
        Assert.Equal((10, "You guessed:  ", "You guessed: <b>bold"), (rows.Length, rows[0], rows[^1]));
        Assert.True(player.Field is { Text: "", WantsFocus: true });
    }

    [Theory]
    [InlineData("Echo", "Captured via Static: ", "12")]
    [InlineData("Echo and clear", "User entered: ", "")]
    public void An_echo_shows_its_last_ten_lines(string scene, string prefix, string leftInField)
    {
        var player = Player.In(scene).Submits(Enumerable.Range(1, 12).Select(number => $"{number}"));

        // Of the entries 1 to 12 the last ten remain, so the expected lines run from 3 to 12.
        Assert.EndsWith("Log\n" + string.Join('\n', Enumerable.Range(3, 10).Select(number => prefix + number)), player.Screen);
        Assert.Equal(leftInField, player.Field.Text);
    }
}
