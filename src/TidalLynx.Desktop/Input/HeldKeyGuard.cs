using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Interactivity;

namespace TidalLynx.Desktop.Input;

/// <summary>Lets one press of Enter, Space or Escape act once, however long it is held. Typing still repeats.</summary>
internal sealed class HeldKeyGuard
{
    private readonly HashSet<Key> held = [];

    public void Watch(Window window)
    {
        window.AddHandler(InputElement.KeyDownEvent, OnKeyDown, RoutingStrategies.Tunnel);
        window.AddHandler(InputElement.KeyUpEvent, (_, e) => held.Remove(e.Key), RoutingStrategies.Tunnel, handledEventsToo: true);

        // From here on a release goes to another window.
        window.Deactivated += (_, _) => held.Clear();
    }

    private void OnKeyDown(object? sender, KeyEventArgs e)
    {
        var isCommand = e.Key is Key.Enter or Key.Escape || (e.Key == Key.Space && e.Source is not TextBox);
        if (isCommand && !held.Add(e.Key))
        {
            e.Handled = true;
        }
    }
}
