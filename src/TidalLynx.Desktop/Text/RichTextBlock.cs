using Avalonia;
using Avalonia.Automation.Peers;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.Media.TextFormatting;
using TidalLynx.Stage.Markup;

namespace TidalLynx.Desktop.Text;

/// <summary>Draws rich text. Lines are laid out one by one, so a label that grows pays only for what is new.</summary>
internal sealed class RichTextBlock : Control
{
    private readonly List<Line> lines = [];
    private TextLook? look;
    private double laidOutWidth;

    public string Markup { get; private set; } = "";

    public void Show(string markup, TextLook newLook)
    {
        if (markup == Markup && newLook == look)
        {
            return;
        }

        var parsed = RichText.Parse(markup);
        var kept = newLook == look ? lines.Zip(parsed).TakeWhile(pair => pair.First.Text.Runs.SequenceEqual(pair.Second.Runs)).Count() : 0;
        lines.RemoveRange(kept, lines.Count - kept);
        lines.AddRange(parsed.Skip(kept).Select(text => new Line(text)));
        (Markup, look) = (markup, newLook);
        InvalidateMeasure();
        InvalidateVisual();
    }

    public override void Render(DrawingContext context)
    {
        // Centred lines were placed within the width that was offered, which may be more than the width granted.
        var left = look is { Centred: true } && double.IsFinite(laidOutWidth) ? (Bounds.Width - laidOutWidth) / 2 : 0;
        foreach (var line in lines)
        {
            var top = line.Top;
            foreach (var row in line.Rows)
            {
                // An enlarged asterisk or a fallback font must not push its row off the common baseline.
                var shift = double.IsNaN(line.Layout!.LineHeight) ? 0 : Math.Round(look!.Size * 1.05) - row.Baseline;
                row.Draw(context, new Point(left, top + shift));
                top += row.Height;
            }
        }
    }

    protected override Size MeasureOverride(Size availableSize)
    {
        var isNewWidth = availableSize.Width != laidOutWidth;
        laidOutWidth = availableSize.Width;
        var (width, height, blanks) = (0.0, 0.0, 0);
        Line? previous = null;
        foreach (var line in lines)
        {
            if (line.IsBlank)
            {
                blanks++;
                continue;
            }

            // Blank lines only give room: a picture brings its own, and the ends of a label need none.
            if (previous is { IsPicture: false } && !line.IsPicture)
            {
                height += blanks * Math.Round(look!.Size * 0.7);
            }

            if (line.Layout is null || isNewWidth)
            {
                line.Layout = LineSource.LayOut(line.Text, look!, laidOutWidth);
                InvalidateVisual();
            }

            line.Top = height;
            height += line.Rows.Sum(row => row.Height);
            width = Math.Max(width, line.Layout.WidthIncludingTrailingWhitespace);
            (previous, blanks) = (line, 0);
        }

        return new Size(width, height);
    }

    protected override AutomationPeer OnCreateAutomationPeer() => new TextPeer(this, () => RichText.PlainText(Markup));

    private sealed class Line(RichLine text)
    {
        public RichLine Text { get; } = text;

        public bool IsBlank { get; } = text.IsBlank;

        public bool IsPicture { get; } = text.IsPicture;

        public TextLayout? Layout { get; set; }

        /// <summary>The rows that the line wraps into, without one that only its trailing blanks spilled onto.</summary>
        public IEnumerable<TextLine> Rows => Layout?.TextLines.Where(row => !IsSpill(row)) ?? [];

        public double Top { get; set; }

        private static bool IsSpill(TextLine row) => row.TextRuns.All(run => run is ShapedTextRun or not DrawableTextRun && run.Text.Span.IsWhiteSpace());
    }
}
