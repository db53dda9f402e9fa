using Avalonia;

namespace TidalLynx.Desktop;

/// <summary>The window's size at the start, and the smallest it can be given.</summary>
internal readonly record struct WindowSizes(Size Start, Size Smallest)
{
    /// <summary>Room for the title bar and the borders, which are not known before the window opens.</summary>
    private static readonly Thickness Frame = new(4, 36, 4, 4);

    public static WindowSizes Preferred { get; } = new(new Size(480, 854), new Size(360, 600));

    /// <summary>Both cut down to what a screen has room for.</summary>
    public WindowSizes Within(PixelSize workingArea, double scaling)
    {
        var room = workingArea.ToSize(scaling).Deflate(Frame);
        return new WindowSizes(Start.Constrain(room), Smallest.Constrain(room));
    }
}
