using System.Drawing;

namespace TidalLynx.Stage.Services;

/// <summary>The screen's size in pixels, and the part free of cut-outs, measured from the bottom left.</summary>
public readonly record struct ScreenArea(float Width, float Height, RectangleF SafeArea);

/// <summary>The way out to the system that the stage runs on.</summary>
public interface IHost
{
    ScreenArea Screen { get; }

    /// <summary>Hands a web address to the browser and returns at once. A failure is logged, not thrown.</summary>
    void Open(Uri address);

    void Quit();
}
