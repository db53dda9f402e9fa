using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.Layout;
using TidalLynx.Desktop.Look;

namespace TidalLynx.Desktop.Views;

internal sealed class InputFieldView : InteractiveView<Widgets.InputField, TextBox>
{
    /// <summary>The rest of a longer paste is dropped: a text box lays out all it holds, which for mixed scripts can take minutes.</summary>
    private const int MostCharacters = 2000;

    public InputFieldView(Widgets.InputField field)
        : base(field, new TextBox())
    {
        Control.MaxLength = MostCharacters;
        Control.FontSize = 16;
        Control.Height = 44;
        Control.Padding = new Thickness(10, 0);
        Control.CornerRadius = new CornerRadius(10);
        Control.VerticalContentAlignment = VerticalAlignment.Center;
        Control.PlaceholderForeground = Palette.Muted;
        Control.AddHandler(InputElement.KeyDownEvent, OnKeyDown, RoutingStrategies.Tunnel);

        // Not TextChanged, which is raised later: an Enter right behind the last character must find it in the field.
        Control.PropertyChanged += (_, change) =>
        {
            if (change.Property == TextBox.TextProperty)
            {
                field.Text = Control.Text ?? "";
            }
        };
    }

    protected override void Refresh()
    {
        base.Refresh();
        Control.PlaceholderText = Widget.Name;
        Control.Text = Widget.Text;
    }

    private void OnKeyDown(object? sender, KeyEventArgs e)
    {
        if (e.Key == Key.Enter)
        {
            e.Handled = true;
            Widget.Submit();
            Sync();

            // Some games leave the entry in the field. Selected, it gives way to the next one.
            Control.SelectAll();
        }
        else if (e.Key == Key.End && !e.KeyModifiers.HasFlag(KeyModifiers.Shift))
        {
            // With all of its text selected, the text box would put the caret at the start.
            Control.SelectionStart = Control.SelectionEnd;
        }
    }
}
