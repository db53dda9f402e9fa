/*
 * Lays a text out as a grid of equal cells and paints a box for each character. Show stores the
 * text and look and asks for a new layout. MeasureOverride then makes the text printable, splits
 * it into runes, wraps them into rows and chooses the pitch. Render draws from those rows and that
 * pitch, so it relies on a measure having run first. Screen readers get the whole text, even where
 * the drawn one is cut.
 */
using Avalonia;
using Avalonia.Automation.Peers;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.Media.Immutable;
using Avalonia.Media.TextFormatting;
using TidalLynx.Desktop.Look;

namespace TidalLynx.Desktop.Text;

/// <summary>Draws a text one character to a cell. A blank is a gap with a faint outline, so that it shows at either end too.</summary>
internal sealed class CellsBlock : Control
{
    private const int MostCells = 120;
    private const double WidestPitch = 38;
    private const double NarrowestPitch = 22;
    private const double Gap = 3;

    private static readonly ImmutablePen BlankOutline = new(Palette.Outline, 1, new ImmutableDashStyle([2, 3], 0));
    private static readonly ImmutablePen StarPen = new(Palette.Muted, 2, null, PenLineCap.Round);

    private string[][] rows = [];
    /// <summary>
    /// The distance from one cell's left edge to the next, gap included, so a box is narrower than
    /// this by Gap.
    /// </summary>
    private double pitch;
    private TextLook? look;

    public string Text { get; private set; } = "";

    /// <summary>
    /// Includes the gap too: a pitch of 38 gives 49 after rounding, and boxes 46 high.
    /// </summary>
    private double RowHeight => Math.Round(pitch * 1.3);

    public void Show(string text, TextLook newLook)
    {
        (Text, look) = (text, newLook);
        InvalidateMeasure();
        InvalidateVisual();
    }

    public override void Render(DrawingContext context)
    {
        foreach (var (row, cells) in rows.Index())
        {
            // The last cell has no gap behind it, so one is added back to centre what is visible.
            // Five cells of pitch 38 in a width of 301 start at (301 - 190 + 3) / 2 = 57.
            var left = look!.Centred ? Math.Round((Bounds.Width - (cells.Length * pitch) + Gap) / 2) : 0;
            foreach (var (column, cell) in cells.Index())
            {
                DrawCell(context, cell, new Rect(left + (column * pitch), row * RowHeight, pitch - Gap, RowHeight - Gap));
            }
        }
    }

    protected override Size MeasureOverride(Size availableSize)
    {
        // Cutting first spares the steps below a huge text. The limit counts UTF-16 units, and the
        // ellipsis takes one more cell.
        var shown = TextLook.Printable(Text.Length > MostCells ? Text[..MostCells] + "…" : Text);
        string[] cells = [.. shown.EnumerateRunes().Select(rune => rune.ToString())];
        if (cells.Length == 0)
        {
            // Without this, Render would go on drawing the previous text.
            rows = [];
            return default;
        }

        // An infinite offer comes down to 120 * 38 = 4560, and a tiny one rises to 22, so at least
        // one column fits.
        var width = Math.Clamp(availableSize.Width + Gap, NarrowestPitch, MostCells * WidestPitch);
        rows = Wrap(cells, (int)(width / NarrowestPitch));
        var columns = rows.Max(row => row.Length);
        // Ten letters offered 197 have a width of 200 and room for 9 columns, so they wrap into
        // two rows of 5. The pitch is then the lesser of 38 and 40.
        pitch = Math.Min(WidestPitch, Math.Floor(width / columns));
        return new Size((columns * pitch) - Gap, (rows.Length * RowHeight) - Gap);
    }

    protected override AutomationPeer OnCreateAutomationPeer() => new TextPeer(this, () => Text);

    /// <summary>As few rows as possible: broken after blanks if that takes no more of them, and evenly otherwise.</summary>
    private static string[][] Wrap(string[] cells, int mostColumns)
    {
        var atBlanks = new List<string[]>();
        for (var rest = cells; rest.Length > 0; rest = rest[atBlanks[^1].Length..])
        {
            // Looks backwards from the last cell that fits, and the added 1 keeps the blank at the
            // end of its row. With no blank found, -1 becomes 0 and the row is cut at full width.
            var afterBlank = rest.Length > mostColumns ? Array.LastIndexOf(rest, " ", mostColumns - 1) + 1 : rest.Length;
            atBlanks.Add(rest[..(afterBlank > 0 ? afterBlank : mostColumns)]);
        }

        var fewest = (int)Math.Ceiling(cells.Length / (double)mostColumns);
        // With 5 columns, "AB CDEFGH" breaks at blanks into "AB ", "CDEFG" and "H". That is three
        // rows where two suffice, so it is cut evenly into "AB CD" and "EFGH".
        return atBlanks.Count == fewest && atBlanks.SkipLast(1).All(row => row[^1] == " ")
            ? [.. atBlanks]
            : [.. cells.Chunk((int)Math.Ceiling(cells.Length / (double)fewest))];
    }

    private void DrawCell(DrawingContext context, string character, Rect cell)
    {
        switch (character)
        {
            case " ":
                // Drawn half a unit inwards, the outline of width 1 stays within its cell.
                context.DrawRectangle(null, BlankOutline, cell.Deflate(0.5), 5, 5);
                break;
            case "*":
                context.DrawRectangle(Palette.Raised, null, cell, 5, 5);
                for (var arm = 0; arm < 3; arm++)
                {
                    // Three strokes through the centre, 60 degrees apart, make a star with six
                    // points.
                    var reach = new Vector(Math.Sin(arm * Math.PI / 3), Math.Cos(arm * Math.PI / 3)) * cell.Width * 0.2;
                    context.DrawLine(StarPen, cell.Center - reach, cell.Center + reach);
                }

                break;
            default:
                context.DrawRectangle(Palette.Accent, null, cell, 5, 5);
                using (var letter = new TextLayout(character, look!.Typeface(boldSpan: true), pitch * 0.66, Palette.Card))
                {
                    letter.Draw(context, cell.Center - new Vector(letter.Width / 2, (letter.Height / 2) + 1));
                }

                break;
        }
    }
}
