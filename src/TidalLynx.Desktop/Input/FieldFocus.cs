using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.VisualTree;

namespace TidalLynx.Desktop.Input;

/// <summary>In a scene with a field, a click on a button leaves the player ready to type, as Enter does. Tab still reaches the buttons.</summary>
internal static class FieldFocus
{
    public static void KeepWithin(Control scene)
    {
        scene.GettingFocus += (_, e) =>
        {
            if (e is { NavigationMethod: NavigationMethod.Pointer, NewFocusedElement: Button } && FieldOf(scene) is not null)
            {
                e.TryCancel();
            }
        };
        scene.AddHandler(InputElement.PointerReleasedEvent, (_, e) => OnReleased(scene, e), RoutingStrategies.Bubble, handledEventsToo: true);
    }

    private static void OnReleased(Control scene, PointerReleasedEventArgs e)
    {
        // A scroll bar is made of buttons too, but of none that take the focus.
        if ((e.Source as Visual).FindAncestorOfType<Button>(includeSelf: true) is { Focusable: true } && FieldOf(scene) is { } field)
        {
            field.Focus();
            field.SelectAll();
        }
    }

    private static TextBox? FieldOf(Control scene) => scene.FindDescendantOfType<TextBox>();
}
