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

    // The end moves while rows of unknown height come into sight, so one jump is not enough to reach it.
    private bool staysAtEnd;

    public ScrollingView(Widgets.ScrollView scroll)
        : base(scroll, new ScrollViewer())
    {
        content = Of(scroll.Content);
        Control.Content = content.Control;

        // Content with controls of its own scrolls as Tab passes through them.
        Control.Focusable = !scroll.Content.Tree().OfType<Widgets.Interactive>().Any();
        if (Control.Focusable)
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
        if (staysAtEnd || (Widget.FollowsEnd && e.ExtentDelta.Y > 0))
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
