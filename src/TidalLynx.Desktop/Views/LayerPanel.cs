/*
 * Lays children over one another, each in a rectangle kept as fractions of the panel. PanelView
 * calls Place on every sync to set a child's rectangle and visibility. The measure and arrange
 * passes then scale those fractions by the size at hand, so a resize needs no new call to Place.
 */
using Avalonia;
using Avalonia.Controls;
using TidalLynx.Stage.Scenes;

namespace TidalLynx.Desktop.Views;

/// <summary>Children one over the other, each within its anchors.</summary>
internal sealed class LayerPanel : Panel
{
    /// <summary>A child's place in fractions of the panel, from the top left.</summary>
    private static readonly AttachedProperty<Rect> AreaProperty =
        AvaloniaProperty.RegisterAttached<LayerPanel, Control, Rect>("Area", new Rect(0, 0, 1, 1));

    public void Place(Control child, UiRect rect, bool isShown)
    {
        var size = rect.AnchorMax - rect.AnchorMin;
        // Anchors count upwards from the bottom, layout downwards from the top. Anchors from (0,
        // 0.75) to (1, 1) become the area (0, 0, 1, 0.25), the top quarter.
        var area = new Rect(rect.AnchorMin.X, 1 - rect.AnchorMax.Y, size.X, size.Y);
        if (area != child.GetValue(AreaProperty) || isShown != child.IsVisible)
        {
            child.SetValue(AreaProperty, area);
            child.IsVisible = isShown;
            // The area property does not trigger layout by itself, so a change has to ask for it.
            InvalidateMeasure();
        }
    }

    protected override Size MeasureOverride(Size availableSize)
    {
        var desired = default(Size);
        foreach (var child in Children)
        {
            var area = child.GetValue(AreaProperty);
            child.Measure(new Size(availableSize.Width * area.Width, availableSize.Height * area.Height));
            desired = new Size(Math.Max(desired.Width, child.DesiredSize.Width), Math.Max(desired.Height, child.DesiredSize.Height));
        }

        return desired;
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        foreach (var child in Children)
        {
            child.Arrange(child.GetValue(AreaProperty) * new Vector(finalSize.Width, finalSize.Height));
        }

        return finalSize;
    }
}
