/*
 * Paints named pictures by turning their path shapes into geometry and scaling them from the
 * drawing grid to the square that is asked for. Each path is parsed on first use and kept in
 * Parsed under its text. The window icon goes through the same Draw, onto a bitmap.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Media;
using Avalonia.Media.Imaging;
using Avalonia.Media.Immutable;
using TidalLynx.Game.Scenes;

namespace TidalLynx.Desktop.Look;

/// <summary>Draws the pictures of <see cref="Drawings"/> by name, at any size.</summary>
internal static class Art
{
    private const double Grid = 64;

    /// <summary>
    /// Nothing locks this dictionary, so drawing has to stay on one thread.
    /// </summary>
    private static readonly Dictionary<string, Geometry> Parsed = [];

    public static bool Has(string name) => Drawings.Of(name) is not null;

    /// <summary>Fills the square with the picture. A pictogram is drawn in <paramref name="ink"/>.</summary>
    public static void Draw(DrawingContext context, string name, Rect square, IBrush? ink = null)
    {
        // Scales first and moves second: for a square of 32 at (10, 20), the grid's corner (64,
        // 64) lands on (42, 52).
        var toSquare = Matrix.CreateScale(square.Width / Grid, square.Height / Grid) * Matrix.CreateTranslation(square.X, square.Y);
        foreach (var shape in Drawings.Of(name) ?? [])
        {
            if (!Parsed.TryGetValue(shape.Path, out var geometry))
            {
                Parsed[shape.Path] = geometry = Geometry.Parse(shape.Path);
            }

            var brush = shape.Rgb is { } rgb ? new ImmutableSolidColorBrush(0xFF000000 | rgb) : (IImmutableBrush)(ink ?? Palette.Text).ToImmutable();
            var pen = shape.LineWidth > 0 ? new ImmutablePen(brush, shape.LineWidth, null, PenLineCap.Round, PenLineJoin.Round) : null;
            // The shape's own placement works in grid units and so comes before the scaling. Line
            // widths scale as well: 5.5 becomes 2.75 in a square of 32.
            using (context.PushTransform((shape.Placement ?? Matrix.Identity) * toSquare))
            {
                context.DrawGeometry(pen is null ? brush : null, pen, geometry);
            }
        }
    }

    public static WindowIcon WindowIcon()
    {
        using var bitmap = new RenderTargetBitmap(new PixelSize(128, 128));
        // The context must be disposed before the icon is made, so that the drawing is complete in
        // the bitmap.
        using (var context = bitmap.CreateDrawingContext())
        {
            Draw(context, Pictures.Logo, new Rect(bitmap.Size));
        }

        return new WindowIcon(bitmap);
    }
}
