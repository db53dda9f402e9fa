using System.Reflection;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.VisualTree;
using TidalLynx.Desktop.Look;
using TidalLynx.Desktop.Text;
using TidalLynx.Game.Scenes;

namespace TidalLynx.Desktop.Tests;

public class LookTests
{
    [AvaloniaFact]
    public void In_the_smallest_window_every_scenes_controls_are_named_apart_and_above_the_banner()
    {
        using var desk = new Desk(SceneList.Home, draws: [0, 0]);
        var aboveBanner = new Rect(0, 0, 360, 550);
        foreach (var scene in SceneList.All.Select(entry => entry.Name))
        {
            desk.Stage.LoadScene(scene);
            var controls = desk.Settle().All<Control>().Where(control => control is Button or TextBox or ComboBox or Slider or RichTextBlock)
                .Where(control => control.TemplatedParent is null && control.FindAncestorOfType<ComboBox>() is null).ToList();

            foreach (var control in controls)
            {
                var (name, bounds) = (Desk.NameOf(control), desk.BoundsOf(control));
                var scrolls = control.FindAncestorOfType<ScrollViewer>() is not null;
                Assert.False(name.Length == 0 || name.Contains('<'), $"{scene}: a control is named \"{name}\".");
                Assert.True(scrolls || aboveBanner.Contains(bounds) || (control is RichTextBlock && bounds.Top >= 550), $"{scene}: \"{name}\" is out of sight.");
                Assert.True(
                    scrolls || !controls.Any(other => other != control && other.FindAncestorOfType<ScrollViewer>() is null && desk.BoundsOf(other).Intersects(bounds)),
                    $"{scene}: \"{name}\" overlaps.");
            }
        }
    }

    [Fact]
    public void Every_picture_that_scenes_and_messages_name_is_drawn()
    {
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
        Assert.InRange(Contrast.Ratio(drawn, surface), 4.5, 21);
        Assert.Equal(written.ToHsl().H, drawn.ToHsl().H, 1.0);
    }
}
