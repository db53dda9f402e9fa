/*
 * Shows a stage image as a border filled with the image's colour, by recolouring one brush in
 * place at each refresh.
 */
using Avalonia.Controls;
using Avalonia.Media;
using TidalLynx.Desktop.Look;

namespace TidalLynx.Desktop.Views;

internal sealed class ImageView : View<Widgets.Image, Border>
{
    private readonly SolidColorBrush brush = new();

    public ImageView(Widgets.Image image)
        : base(image, new Border()) => Control.Background = brush;

    protected override void Refresh() => brush.Color = Widget.Colour.ToColor();
}
