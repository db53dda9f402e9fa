/*
 * Checks what the user sees: layout, window sizes, text order, pictures and colours. The layout
 * test walks through the scenes in one window, while the date test opens a window per culture and
 * compares the drawn pixels. The others need no window and call the sizing, art and colour code
 * directly.
 */
using System.Reflection;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.Media.Imaging;
using Avalonia.VisualTree;
using TidalLynx.Desktop.Look;
using TidalLynx.Desktop.Text;
using TidalLynx.Game.Scenes;

namespace TidalLynx.Desktop.Tests;

public class LookTests
{
    [AvaloniaTheory]
    [InlineData(600)]
    [InlineData(420)]
    public void In_the_smallest_window_every_scenes_controls_are_named_apart_and_above_the_banner(int height)
    {
        using var desk = new Desk(SceneList.Home, draws: [0, 0]).Resize(360, height);
        // The lowest 50 pixels belong to the banner: at a height of 420, a scene's controls must
        // end by 370.
        var aboveBanner = new Rect(0, 0, 360, height - 50);
        foreach (var scene in SceneList.All.Select(entry => entry.Name))
        {
            desk.Stage.LoadScene(scene);
            // Leaves out the parts that a control's template creates and whatever sits inside a
            // combo box, so that a control is not reported as overlapping its own pieces.
            var controls = desk.Settle().All<Control>().Where(control => control is Button or TextBox or ComboBox or Slider or RichTextBlock)
                .Where(control => control.TemplatedParent is null && control.FindAncestorOfType<ComboBox>() is null).ToList();

            foreach (var control in controls)
            {
                var (name, bounds) = (Desk.NameOf(control), desk.BoundsOf(control));
                var scrolls = control.FindAncestorOfType<ScrollViewer>() is not null;
                // An angle bracket in a name would mean that markup had leaked into what a screen
                // reader says.
                Assert.False(name.Length == 0 || name.Contains('<'), $"{scene}: a control is named \"{name}\".");
                // Controls in a scroll view are exempt, as they may be scrolled out of sight. A
                // text that starts at or below the banner's upper edge passes as well.
                Assert.True(scrolls || aboveBanner.Contains(bounds) || (control is RichTextBlock && bounds.Top >= aboveBanner.Bottom), $"{scene}: \"{name}\" is out of sight.");
                Assert.True(
                    scrolls || !controls.Any(other => other != control && other.FindAncestorOfType<ScrollViewer>() is null && desk.BoundsOf(other).Intersects(bounds)),
                    $"{scene}: \"{name}\" overlaps.");
            }
        }
    }

    /// <summary>
    /// Heights are in scaled units, and the cases leave 40 of them free: 768 - 40 gives 728, and
    /// 1080 / 2 - 40 gives 500, which pulls the minimum down from 600 too.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1, 854, 600)]
    [InlineData(1366, 768, 1, 728, 600)]
    [InlineData(1920, 1080, 2, 500, 500)]
    public void The_window_and_its_minimum_fit_the_working_area(int width, int height, double scaling, int start, int smallest) =>
        Assert.Equal(
            new WindowSizes(new Size(480, start), new Size(360, smallest)),
            WindowSizes.Preferred.Within(new PixelSize(width, height), scaling));

    [AvaloniaFact]
    public void A_date_whose_separator_carries_a_direction_mark_is_drawn_in_the_usual_order()
    {
        // Both desks start from the same fixed time, so the encoded pictures match only if the
        // label looks the same in both cultures.
        Assert.Equal(DrawnDate("en-GB"), DrawnDate("ar-SA"));

        static byte[] DrawnDate(string culture)
        {
            using var desk = new Desk(SceneList.Home, culture: culture);
            var date = desk.All<RichTextBlock>().Single(label => label.Markup.StartsWith("Today's date:", StringComparison.Ordinal));
            using var picture = new RenderTargetBitmap(new PixelSize(240, 24));
            using var file = new MemoryStream();
            picture.Render(date);
            picture.Save(file, PngBitmapEncoderOptions.Default);
            return file.ToArray();
        }
    }

    [Fact]
    public void Every_picture_that_scenes_and_messages_name_is_drawn()
    {
        // Reflection picks up a name as soon as it is added to Pictures. Names used in messages
        // are not found that way and have to be listed by hand below.
        var ofScenes = typeof(Pictures).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetValue(null)!);

        Assert.All([.. ofScenes, "White_heart", "Correct", "Not_correct", "Thinking", "Champion", "cool"], name => Assert.True(Art.Has(name), name));
    }

    [Theory]
    [InlineData("#28A745", false, true)]
    [InlineData("#FF0000", false, true)]
    [InlineData("#000000", false, false)]
    [InlineData("#0000FF", false, false)]
    [InlineData("#0000FF", true, true)]
    [InlineData("#FFFF00", true, false)]
    public void A_colour_is_drawn_as_written_if_readable_and_else_keeps_its_hue(string hex, bool onLight, bool isKept)
    {
        var (written, surface) = (Color.Parse(hex), (onLight ? Palette.Light : Palette.Card).Color);

        var drawn = written.ReadableOn(surface);

        Assert.Equal(isKept, drawn == written);
        // A ratio of 4.5 is the usual accessibility minimum for body text, and 21, black on white,
        // is the highest there is.
        Assert.InRange(Contrast.Ratio(drawn, surface), 4.5, 21);
        Assert.Equal(written.ToHsl().H, drawn.ToHsl().H, 1.0);
    }
}
