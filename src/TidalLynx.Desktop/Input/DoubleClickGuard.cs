using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.VisualTree;

namespace TidalLynx.Desktop.Input;

/// <summary>
/// Lets the second click of a double click reach only the control that got the first. Whatever has appeared under
/// the pointer meanwhile, be it a scene, an ad or what a list covered, is not what the player aimed at.
/// </summary>
/// <param name="timeOf">When a press was made. By default the system's own stamp, which a busy window does not delay.</param>
internal sealed class DoubleClickGuard(Func<PointerEventArgs, TimeSpan>? timeOf)
{
    /// <summary>How far a hand may slip between the clicks. The toolkit's own count of clicks allows only two pixels.</summary>
    private const double Slip = 8;

    private Press? first;

    public void Watch(Window window) =>
        window.AddHandler(InputElement.PointerPressedEvent, (_, e) => OnPressed(window, e), RoutingStrategies.Tunnel);

    private void OnPressed(Window window, PointerPressedEventArgs e)
    {
        var target = (e.Source as Visual)?.GetSelfAndVisualAncestors().FirstOrDefault(visual => visual is InputElement { Focusable: true });
        var press = new Press(target, e.GetPosition(window), timeOf?.Invoke(e) ?? TimeSpan.FromMilliseconds(e.Timestamp));
        var isSecond = first is not null
            && Point.Distance(press.Place, first.Place) <= Slip
            && (press.Time - first.Time).Duration() <= window.GetPlatformSettings()?.GetDoubleTapTime(e.Pointer.Type);
        if (isSecond && press.Target != first!.Target)
        {
            e.Handled = true;
        }
        else
        {
            first = press;
        }
    }

    private sealed record Press(Visual? Target, Point Place, TimeSpan Time);
}
