using Avalonia.Media;

namespace TidalLynx.Desktop.Look;

/// <summary>Messages mix black, blue, red, cream and white, and no surface shows them all as written.</summary>
internal static class Contrast
{
    private const double Readable = 4.5;

    // A colour that has to change anyway may as well be easy to read.
    private const double Comfortable = 7;

    /// <summary>The colour itself if it is readable on the surface; otherwise the same hue, lighter on dark and darker on light.</summary>
    public static Color ReadableOn(this Color text, Color surface)
    {
        if (Ratio(text, surface) >= Readable)
        {
            return text;
        }

        var hsl = text.ToHsl();
        var step = Luminance(surface) < 0.18 ? 0.01 : -0.01;
        for (var lightness = hsl.L; lightness is >= 0 and <= 1 && Ratio(text, surface) < Comfortable; lightness += step)
        {
            text = new HslColor(1, hsl.H, hsl.S, lightness).ToRgb();
        }

        return text;
    }

    /// <summary>The WCAG contrast ratio, from 1 to 21.</summary>
    public static double Ratio(Color one, Color other)
    {
        var (a, b) = (Luminance(one) + 0.05, Luminance(other) + 0.05);
        return Math.Max(a, b) / Math.Min(a, b);
    }

    private static double Luminance(Color colour) => (0.2126 * Linear(colour.R)) + (0.7152 * Linear(colour.G)) + (0.0722 * Linear(colour.B));

    private static double Linear(byte channel) => channel <= 10 ? channel / 255.0 / 12.92 : Math.Pow(((channel / 255.0) + 0.055) / 1.055, 2.4);
}
