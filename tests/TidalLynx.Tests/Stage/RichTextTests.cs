/*
 * Checks how markup is split into lines and runs, by writing each run in brackets and joining
 * lines with a slash, and that unknown or broken tags stay as text.
 */
using TidalLynx.Stage.Markup;

namespace TidalLynx.Tests.Stage;

public class RichTextTests
{
    [Theory]
    [InlineData(" a  <b>b</b>\n\n c", "[ a  ][b bold]//[ c]")]
    [InlineData("<color=#FF0000><b>a</color>b</b>c", "[a 100 bold][b bold][c]")]
    [InlineData("<color=Green>a<color=BLUE>b</color>c\nd", "[a 010][b 001][c 010]/[d 010]")]
    [InlineData("</b></color>a<b>b", "[a][b bold]")]
    [InlineData("a <sprite=\"cool\" index=0>b", "[a ][picture cool][b]")]
    public void Spans_nest_independently_and_run_on_across_lines(string markup, string expected)
    {
        // Colour channels are printed side by side, so red with 1, 0 and 0 reads 100.
        var lines = RichText.Parse(markup).Select(line => string.Concat(line.Runs.Select(run =>
            run.Picture is not null
                ? $"[picture {run.Picture}]"
                : $"[{run.Text}{(run.Colour is { } c ? $" {c.R}{c.G}{c.B}" : "")}{(run.Bold ? " bold" : "")}]")));

        Assert.Equal(expected, string.Join('/', lines));
    }

    [Theory]
    [InlineData("<i>a</i> 1 < 2 > 0 <")]
    [InlineData("<color=#12345><color=#GGGGGG><color=><color=mauve><color=#FF0000")]
    [InlineData("<sprite=\"cool\" index=1><sprite=cool>")]
    public void What_is_no_known_tag_stays_as_typed(string markup) => Assert.Equal(markup, RichText.PlainText(markup));

    [Fact]
    public void A_flood_of_tags_is_read_through()
    {
        // Each repeat opens a colour and a bold that are never closed, then leaves <<sprite=" as
        // text, so it yields one run, and the whole flood is one line.
        var flood = string.Concat(Enumerable.Repeat("<color=red><b><<sprite=\"", 50_000));

        Assert.Equal(50_000, Assert.Single(RichText.Parse(flood)).Runs.Count);
    }
}
