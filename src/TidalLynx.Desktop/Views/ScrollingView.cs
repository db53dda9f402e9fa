using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Templates;
using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.Media;

namespace TidalLynx.Desktop.Views;

internal sealed class ScrollingView : InteractiveView<Widgets.ScrollView, ScrollViewer>
{
    private const double KeyStep = 48;
    private const double Gutter = 10;

    private readonly View content;

    /// <summary>Text, whose newest lines matter most, as opposed to a page with controls of its own.</summary>
    private readonly bool isText;

    private int? followedRevision;

    // The end moves while rows of unknown height come into sight, so one jump is not enough to reach it.
    private bool staysAtEnd;

    public ScrollingView(Widgets.ScrollView scroll)
        : base(scroll, new ScrollViewer())
    {
        content = Of(scroll.Content);
        Control.Content = content.Control;

        // A page scrolls as Tab passes through its controls.
        Control.Focusable = isText = !scroll.Content.Tree().OfType<Widgets.Interactive>().Any();
        if (isText)
        {
            // Reaches into the padding around it, so that neither the bar nor the focus ring lies on the text.
            Control.Margin = new Thickness(-Gutter, 0);
            Control.Padding = new Thickness(Gutter, 0);
        }

        Control.FocusAdorner = new FuncTemplate<Control>(() =>
            new Border { BorderBrush = Brushes.White, BorderThickness = new Thickness(2), CornerRadius = new CornerRadius(6) });

        Control.ScrollChanged += OnScrollChanged;
        Control.GettingFocus += LeaveFocusAlone;
        Control.AddHandler(InputElement.KeyDownEvent, OnKeyDown, RoutingStrategies.Tunnel);
        Control.AddHandler(InputElement.PointerWheelChangedEvent, LetGoOfEnd, RoutingStrategies.Tunnel);
        Control.AddHandler(InputElement.PointerPressedEvent, LetGoOfEnd, RoutingStrategies.Tunnel);
    }

    private double End => Math.Max(0, Control.Extent.Height - Control.Viewport.Height);

    public override void Sync()
    {
        content.Sync();
        base.Sync();
        if (followedRevision != Widget.Follows?.Revision)
        {
            followedRevision = Widget.Follows?.Revision;
            ScrollTo(End);
        }
    }

    protected override void Refresh()
    {
        base.Refresh();
        if (Widget.RequestedPosition is { } position)
        {
            Widget.ScrollDone();
            ScrollTo(End * (1 - position));
        }
    }

    private void ScrollTo(double offset)
    {
        staysAtEnd = offset >= End;
        Control.Offset = new Vector(0, Math.Clamp(offset, 0, End));
    }

    /// <summary>A player who scrolls back with the mouse means to go on typing afterwards.</summary>
    private void LeaveFocusAlone(object? sender, FocusChangingEventArgs e)
    {
        if (e.NavigationMethod == NavigationMethod.Pointer && e.NewFocusedElement == Control)
        {
            e.TryCancel();
        }
    }

    private void LetGoOfEnd(object? sender, RoutedEventArgs e) => staysAtEnd = false;

    private void OnScrollChanged(object? sender, ScrollChangedEventArgs e)
    {
        // However the player brought a text to its end, a resize keeps it there.
        var wasAtEnd = Control.Offset.Y - e.OffsetDelta.Y >= Control.Extent.Height - e.ExtentDelta.Y - (Control.Viewport.Height - e.ViewportDelta.Y) - 1;
        if (staysAtEnd || (isText && wasAtEnd && e.ViewportDelta != default))
        {
            ScrollTo(End);
        }
    }

    private void OnKeyDown(object? sender, KeyEventArgs e)
    {
        double? offset = e.Key switch
        {
            Key.Up => Control.Offset.Y - KeyStep,
            Key.Down => Control.Offset.Y + KeyStep,
            Key.PageUp => Control.Offset.Y - Control.Viewport.Height,
            Key.PageDown => Control.Offset.Y + Control.Viewport.Height,
            Key.Home => 0,
            Key.End => End,
            _ => null,
        };
        if (offset is not null && Control.IsFocused)
        {
            ScrollTo(offset.Value);
            e.Handled = true;
        }
    }
}
