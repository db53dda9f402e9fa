/*
 * Draws a named picture centred in its control. PictureView makes it an ornament if the widget
 * grows, and on Refresh passes on only the name; the size stays as first given. An ornament
 * measures as zero, so its side is settled in Render from the height it was actually given.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Documents;
using Avalonia.Media;
using TidalLynx.Desktop.Look;

namespace TidalLynx.Desktop.Views;

internal sealed class PictureView(Widgets.Picture picture)
    : View<Widgets.Picture, PictureBox>(picture, new PictureBox(picture.Name, picture.Size, isOrnament: picture.Grow > 0))
{
    protected override void Refresh() => Control.Picture = Widget.Name;
}

/// <summary>A picture in the middle of its room. An ornament asks for none, and stays away if it gets too little.</summary>
internal sealed class PictureBox(string picture, double size, bool isOrnament = false) : Control
{
    private const double SmallestOrnament = 36;

    public string Picture
    {
        get;
        set
        {
            field = value;
            InvalidateVisual();
        }
    } = picture;

    public override void Render(DrawingContext context)
    {
        // For a size of 64, an ornament with 50 left after the gap is drawn at 50; with 30 left,
        // it is not drawn.
        var side = isOrnament ? Math.Min(size, Bounds.Height - (int)Widgets.Space.Tiny) : size;
        if (!isOrnament || side >= SmallestOrnament)
        {
            Art.Draw(context, Picture, new Rect(Bounds.Size).CenterRect(new Rect(0, 0, side, side)), TextElement.GetForeground(this));
        }
    }

    protected override Size MeasureOverride(Size availableSize) => isOrnament ? default : new Size(size, size);
}
