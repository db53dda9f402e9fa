/*
 * Shows a panel widget as a border around a layout panel that holds its children's views. The
 * constructor picks the layout and styling once. Each Sync first lets Refresh rebuild the child
 * views if the list of children differs, then syncs every child, since a child can change without
 * its panel's revision changing. An inactive panel does neither, so its views are first built once
 * it is active.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Layout;
using TidalLynx.Desktop.Look;
using TidalLynx.Stage.Scenes;

namespace TidalLynx.Desktop.Views;

internal sealed class PanelView : View<Widgets.Panel, Border>
{
    public const double CardRadius = 14;

    private readonly Panel content;
    private readonly List<(SceneObject Widget, View View)> children = [];

    public PanelView(Widgets.Panel panel)
        : base(panel, new Border())
    {
        content = panel.Arrangement == Widgets.Arrangement.Layers
            ? new LayerPanel()
            : new LinePanel(panel.Arrangement == Widgets.Arrangement.Row ? Orientation.Horizontal : Orientation.Vertical, (int)panel.Gap);
        content.MaxWidth = panel.MaxWidth ?? double.PositiveInfinity;
        Control.Child = content;
        Control.Height = panel.Height ?? double.NaN;
        Control.Padding = new Thickness((int)panel.Padding);
        Control.CornerRadius = new CornerRadius(panel.Surface == Widgets.Surface.Card ? CardRadius : 0);
        Control.BorderBrush = Palette.Raised;
        Control.BorderThickness = new Thickness(0, panel.Surface == Widgets.Surface.Band ? 1 : 0);
        Control.Background = panel.Surface switch
        {
            Widgets.Surface.Card or Widgets.Surface.Band => Palette.Card,
            Widgets.Surface.Cover => Palette.Page,
            Widgets.Surface.Scrim => Palette.Scrim,
            _ => null,
        };
    }

    public override void Sync()
    {
        base.Sync();
        if (!Widget.IsActive)
        {
            return;
        }

        // The last active cover hides the layers before it: with one at index 2, children 0 and 1
        // are hidden. With no cover this is -1, which hides nothing.
        var cover = children.FindLastIndex(static child => child.Widget is Widgets.Panel { Surface: Widgets.Surface.Cover, IsActive: true });
        for (var i = 0; i < children.Count; i++)
        {
            var (widget, view) = children[i];
            // Must come before Place: a changed child's Sync sets its visibility from IsActive
            // alone, which would undo the hiding beneath a cover.
            view.Sync();
            (content as LayerPanel)?.Place(view.Control, widget.Rect, isShown: widget.IsActive && i >= cover);
        }
    }

    protected override void Refresh()
    {
        // Compares widgets in order, so a mere reordering also rebuilds all the views, while an
        // unchanged list keeps them and their state.
        if (!Widget.IsActive || children.Select(child => child.Widget).SequenceEqual(Widget.Children))
        {
            return;
        }

        children.Clear();
        content.Children.Clear();
        foreach (var widget in Widget.Children)
        {
            var view = Of(widget);
            view.Control.SetValue(LinePanel.GrowProperty, widget.Grow);
            children.Add((widget, view));
            content.Children.Add(view.Control);
        }
    }
}
