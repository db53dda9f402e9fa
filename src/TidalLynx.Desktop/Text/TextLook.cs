/*
 * Settles a label's style into size, weight, colours and alignment, and supplies the typeface and
 * brush to draw it with. Of builds the record, and Typeface and Brush then combine it with what a
 * single span asks for. Looks with equal values compare as equal, which RichTextBlock needs to
 * keep the lines it has already laid out.
 */
using System.Text;
using Avalonia.Media;
using Avalonia.Media.Immutable;
using TidalLynx.Desktop.Look;

namespace TidalLynx.Desktop.Text;

/// <summary>How a label draws text that its markup leaves alone, and on what surface.</summary>
internal sealed record TextLook(double Size, bool Bold, Color Colour, Color Surface, bool Centred)
{
    public const int CaptionSize = 14;

    private static readonly FontFamily Inter = new("fonts:Inter#Inter");

    public static TextLook Of(Widgets.Label label, bool onLight = false)
    {
        var (size, bold, brush) = label.Style switch
        {
            Widgets.TextStyle.Large => (18, false, Palette.Text),
            Widgets.TextStyle.Title => (18, true, Palette.Text),
            Widgets.TextStyle.Display => (28, true, Palette.Text),
            Widgets.TextStyle.Heading => (CaptionSize, true, Palette.Accent),
            Widgets.TextStyle.Caption => (CaptionSize, false, Palette.Muted),
            _ => (16, false, Palette.Text),
        };
        // The label's own colour comes first. Without one, a light surface takes the dark card
        // colour in place of the style's.
        var colour = label.Colour?.ToColor() ?? (onLight ? Palette.Card : brush).Color;
        return new TextLook(size, bold || label.Bold, colour, (onLight ? Palette.Light : Palette.Card).Color, label.Centred);
    }

    /// <summary>The text without what no font can draw: control characters become blanks, and half a surrogate pair the replacement sign.</summary>
    public static string Printable(string text)
    {
        var printable = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            // The line and paragraph separators are not control characters to Rune, so they are
            // named here.
            printable.Append(Rune.IsControl(rune) || rune.Value is 0x2028 or 0x2029 ? " " : rune.ToString());
        }

        return printable.ToString();
    }

    /// <summary>
    /// A span can add bold to a look but not remove it.
    /// </summary>
    public Typeface Typeface(bool boldSpan = false) => new(Inter, weight: Bold || boldSpan ? FontWeight.Bold : FontWeight.Normal);

    public IBrush Brush(Color? span = null) => new ImmutableSolidColorBrush((span ?? Colour).ReadableOn(Surface));
}
