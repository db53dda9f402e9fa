/*
 * Turns one parsed line of rich text into the runs that Avalonia's text formatter reads. LayOut is
 * the way in: it creates a LineSource, whose constructor splits the line into plain text, enlarged
 * asterisks and pictures, and gives it to a TextLayout. The layout then calls GetTextRun with
 * growing indexes until it gets null. Cutting and cleaning happen while the runs are built, so
 * reading them changes nothing.
 */
using System.Text.RegularExpressions;
using Avalonia;
using Avalonia.Media;
using Avalonia.Media.TextFormatting;
using TidalLynx.Desktop.Look;
using TidalLynx.Stage.Markup;

namespace TidalLynx.Desktop.Text;

/// <summary>Offers one line of rich text to the text formatter.</summary>
internal sealed partial class LineSource : ITextSource
{
    /// <summary>Longer than any message. Only a paste goes beyond it, and laying all of that out would freeze the window.</summary>
    private const int MostCharacters = 600;

    private const double PictureSize = 56;

    // Enlarged, evenly wide and at mid height, asterisks are easy to count.
    private const double AsteriskScale = 1.25;
    private static readonly FontFeatureCollection Countable = [FontFeature.Parse("tnum"), FontFeature.Parse("case")];

    private readonly List<TextRun> runs = [];

    private LineSource(RichLine line, TextLook look)
    {
        var room = MostCharacters;
        var onlyPictures = line.IsPicture;
        // Room is tested before each run, so the run that exceeds it is still added, but cut.
        // After 400 characters, a run of 300 finds room for 200, gets an ellipsis, and leaves
        // -100, which ends the loop.
        foreach (var run in line.Runs.TakeWhile(_ => room > 0))
        {
            if (run.Picture is { } picture && Art.Has(picture))
            {
                runs.Add(new PictureRun(picture, Properties(run, look)));
            }
            else if (!onlyPictures || run.Picture is not null)
            {
                // A picture that Art does not have is replaced by its run's text. In a line of
                // pictures, runs that are not pictures are left out.
                AddText(run.Text.Length > room ? run.Text[..room] + "…" : run.Text, run, look);
            }

            room -= run.Text.Length;
        }
    }

    public static TextLayout LayOut(RichLine line, TextLook look, double width)
    {
        // Size 16 gives rows of 22. NaN lets a row grow to the height of its picture, and also
        // tells RichTextBlock not to shift rows to a common baseline.
        var lineHeight = line.Runs.Any(run => run.Picture is not null) ? double.NaN : Math.Round(look.Size * 1.375);
        var paragraph = new GenericTextParagraphProperties(
            Properties(default, look), look.Centred ? TextAlignment.Center : TextAlignment.Left, TextWrapping.Wrap, lineHeight);
        return new TextLayout(new LineSource(line, look), paragraph, maxWidth: width);
    }

    /// <summary>
    /// The index counts through all runs as if they were joined. With runs of 5 and 3 characters,
    /// index 6 becomes 1 in the second run, and the formatter gets the text from there on.
    /// </summary>
    public TextRun? GetTextRun(int textSourceIndex)
    {
        foreach (var run in runs)
        {
            if (textSourceIndex < run.Length)
            {
                // A picture counts as a single character, so only text can be entered past its
                // start.
                return textSourceIndex == 0 ? run : new TextCharacters(run.Text[textSourceIndex..], run.Properties!);
            }

            textSourceIndex -= run.Length;
        }

        return null;
    }

    private static GenericTextRunProperties Properties(StyledRun run, TextLook look, FontFeatureCollection? features = null) =>
        new(look.Typeface(run.Bold), look.Size, foregroundBrush: look.Brush(run.Colour?.ToColor()), fontFeatures: features);

    /// <summary>
    /// A bold span does not thicken its asterisks, though a bold look still does.
    /// </summary>
    private static GenericTextRunProperties AsteriskProperties(StyledRun run, TextLook look) =>
        Properties(run with { Bold = false }, look with { Size = look.Size * AsteriskScale }, Countable);

    /// <summary>Arabic date separators carry a right-to-left mark, which in these left-to-right lines would shuffle the date.</summary>
    [GeneratedRegex(@"(?<=\d)\u200F")]
    private static partial Regex MarkAfterDigit();

    private void AddText(string text, StyledRun style, TextLook look)
    {
        var rest = TextLook.Printable(MarkAfterDigit().Replace(text, "")).AsMemory();
        while (!rest.IsEmpty)
        {
            var isMask = rest.Span[0] == '*';
            // Finds where the current stretch of asterisks or other text ends, with -1 meaning
            // that it fills the rest. "ab**c" becomes "ab", "**" and "c". No piece is empty, so
            // the loop always advances.
            var end = isMask ? rest.Span.IndexOfAnyExcept('*') : rest.Span.IndexOf('*');
            var piece = end < 0 ? rest : rest[..end];
            runs.Add(new TextCharacters(piece, isMask ? AsteriskProperties(style, look) : Properties(style, look)));
            rest = rest[piece.Length..];
        }
    }

    private sealed class PictureRun(string name, TextRunProperties properties) : DrawableTextRun
    {
        private const double Margin = 4;

        public override Size Size => new(PictureSize + (2 * Margin), PictureSize + (2 * Margin));

        /// <summary>
        /// At 64 - 4 = 60, the picture's lower edge stands on the baseline of the text beside it.
        /// </summary>
        public override double Baseline => Size.Height - Margin;

        public override TextRunProperties Properties => properties;

        public override void Draw(DrawingContext drawingContext, Point origin) => Art.Draw(drawingContext, name, new Rect(origin, Size).Deflate(Margin));
    }
}
