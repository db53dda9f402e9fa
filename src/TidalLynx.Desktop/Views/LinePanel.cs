/*
 * Stacks the visible children along one axis with a gap between neighbours. Both passes turn sizes
 * into row terms with AsRow, work in widths only, and turn the results back, so one set of sums
 * serves rows and columns. Children with a Grow of 0 keep their desired length; the others divide
 * the remainder in proportion to their Grow.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;

namespace TidalLynx.Desktop.Views;

/// <summary>A row or a column. Children take what they need, and those that grow share what is left.</summary>
internal sealed class LinePanel(Orientation orientation, double gap) : Panel
{
    public static readonly AttachedProperty<int> GrowProperty = AvaloniaProperty.RegisterAttached<LinePanel, Control, int>("Grow");

    private Control[] Shown => [.. Children.Where(child => child.IsVisible)];

    protected override Size MeasureOverride(Size availableSize)
    {
        var (shown, room) = (Shown, AsRow(availableSize));
        // These go first, with unlimited length, because Share below subtracts their desired
        // lengths.
        foreach (var child in shown.Where(child => Grow(child) == 0))
        {
            child.Measure(AsRow(room.WithWidth(double.PositiveInfinity)));
        }

        var share = Share(shown, room.Width);
        foreach (var child in shown.Where(child => Grow(child) > 0))
        {
            child.Measure(AsRow(room.WithWidth(share * Grow(child))));
        }

        // DefaultIfEmpty matters when no child is visible: Max would throw on an empty sequence.
        return AsRow(new Size(shown.Sum(Length) + Gaps(shown), shown.Select(child => AsRow(child.DesiredSize).Height).DefaultIfEmpty().Max()));
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        var (shown, room) = (Shown, AsRow(finalSize));
        var share = Share(shown, room.Width);
        var start = 0.0;
        foreach (var child in shown)
        {
            var length = Grow(child) > 0 ? share * Grow(child) : Length(child);
            var origin = orientation == Orientation.Horizontal ? new Point(start, 0) : new Point(0, start);
            child.Arrange(new Rect(origin, AsRow(room.WithWidth(length))));
            start += length + gap;
        }

        return finalSize;
    }

    private static int Grow(Control child) => child.GetValue(GrowProperty);

    /// <summary>A column is reckoned as a row: this turns a size into those terms, and back.</summary>
    private Size AsRow(Size size) => orientation == Orientation.Horizontal ? size : new Size(size.Height, size.Width);

    private double Length(Control child) => AsRow(child.DesiredSize).Width;

    private double Gaps(Control[] shown) => gap * Math.Max(0, shown.Length - 1);

    /// <summary>
    /// The length of one unit of Grow. With a length of 310, a gap of 10, a fixed child of 80 and
    /// two with Grow 1 and 2, it is (310 - 20 - 80) / 3 = 70, giving 70 and 140. The outer Max
    /// yields 0 when the fixed children overflow; the inner one avoids dividing by zero when none
    /// grow.
    /// </summary>
    private double Share(Control[] shown, double length) =>
        Math.Max(0, length - Gaps(shown) - shown.Where(child => Grow(child) == 0).Sum(Length)) / Math.Max(1, shown.Sum(Grow));
}
