/*
 * Shows a stage button as an Avalonia button. The constructor passes clicks on to the widget and
 * arranges the content once, from the picture and style. Refresh then copies the widget's name
 * into the caption, which the content may or may not include.
 */
using Avalonia.Controls;
using Avalonia.Layout;
using Avalonia.Media;

namespace TidalLynx.Desktop.Views;

internal sealed class ButtonView : InteractiveView<Widgets.Button, Button>
{
    private readonly TextBlock caption = new() { TextWrapping = TextWrapping.Wrap, VerticalAlignment = VerticalAlignment.Center };

    public ButtonView(Widgets.Button button)
        : base(button, new Button())
    {
        Control.Classes.Add(button.Style.ToString());
        Control.Click += (_, _) => button.Click();
        caption.TextAlignment = button.Style == Widgets.ButtonStyle.Tile ? TextAlignment.Left : TextAlignment.Center;
        // The order of the cases counts: without a picture, any style falls back to the caption.
        Control.Content = (button.Picture, button.Style) switch
        {
            (null, _) => caption,
            ({ } name, Widgets.ButtonStyle.Icon) => new PictureBox(name, 22),
            ({ } name, Widgets.ButtonStyle.Badge) => WithCaption(new PictureBox(name, 20), Dock.Top),
            ({ } name, var style) => WithCaption(new PictureBox(name, style == Widgets.ButtonStyle.Tile ? 30 : 18), Dock.Left),
        };
    }

    protected override void Refresh()
    {
        base.Refresh();
        caption.Text = Widget.Name;
        if (Widget.Style == Widgets.ButtonStyle.Icon)
        {
            // With a picture, an Icon button leaves its caption out, so the tooltip is where the
            // name can be read.
            ToolTip.SetTip(Control, Widget.Name);
        }
    }

    private DockPanel WithCaption(PictureBox picture, Dock side)
    {
        // The caption is the last child and fills what the picture leaves, which gives it a width
        // to wrap in.
        DockPanel.SetDock(picture, side);
        return new DockPanel { HorizontalSpacing = (int)Widgets.Space.Small, VerticalSpacing = 2, Children = { picture, caption } };
    }
}
