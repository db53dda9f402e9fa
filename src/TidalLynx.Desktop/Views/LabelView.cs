/*
 * Shows a label as styled text, optionally followed by a block of cells. The constructor fixes the
 * layout and decides whether there is a cells block at all. Refresh then splits the widget's text
 * between the two blocks and hides whichever ends up empty.
 */
using Avalonia.Controls;
using Avalonia.Layout;
using TidalLynx.Desktop.Look;
using TidalLynx.Desktop.Text;

namespace TidalLynx.Desktop.Views;

internal sealed class LabelView : View<Widgets.Label, StackPanel>
{
    private readonly RichTextBlock text = new();
    private readonly CellsBlock? cells;
    private readonly bool onLight;

    public LabelView(Widgets.Label label, bool onLight = false)
        : base(label, new StackPanel { Spacing = (int)Widgets.Space.Tiny })
    {
        this.onLight = onLight;
        Control.VerticalAlignment = label.Parent is Widgets.Panel { Arrangement: Widgets.Arrangement.Row } ? VerticalAlignment.Center : VerticalAlignment.Top;
        Control.Children.Add(text);
        if (label.CellsAfter is not null)
        {
            Control.Children.Add(cells = new CellsBlock());
        }
    }

    protected override void Refresh()
    {
        var look = TextLook.Of(Widget, onLight);
        // With a CellsAfter of "Run: " and a text of "Run: abc", the text block gets "Run: " and
        // the cells get "abc". Without that prefix, lead is the whole text and nothing is left for
        // the cells.
        var lead = Widget.CellsAfter is { } start && Widget.Text.StartsWith(start, StringComparison.Ordinal) ? start : Widget.Text;
        if (Widget.Text.Length == 0)
        {
            text.Show(Widget.Placeholder, look with { Size = TextLook.CaptionSize, Colour = Palette.Muted.Color });
        }
        else
        {
            text.Show(lead, look);
        }

        text.IsVisible = text.Markup.Length > 0;
        cells?.Show(Widget.Text[lead.Length..], look);
        cells?.IsVisible = cells.Text.Length > 0;
    }
}
