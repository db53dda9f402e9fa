/*
 * Holds the app's fixed colours as immutable brushes, written as 0xAARRGGBB, and converts the
 * stage's float colours into Avalonia's byte colours.
 */
using Avalonia.Media;
using Avalonia.Media.Immutable;
using TidalLynx.Stage.Markup;

namespace TidalLynx.Desktop.Look;

/// <summary>The one dark theme.</summary>
internal static class Palette
{
    public static readonly ImmutableSolidColorBrush Page = new(0xFF1B2233);
    public static readonly ImmutableSolidColorBrush Card = new(0xFF0E1118);
    public static readonly ImmutableSolidColorBrush Raised = new(0xFF2A344C);
    public static readonly ImmutableSolidColorBrush Outline = new(0xFF3D4966);
    /// <summary>
    /// Alpha 0xB8 is 184 of 255, about 72 percent, so what lies beneath still shows through.
    /// </summary>
    public static readonly ImmutableSolidColorBrush Scrim = new(0xB81B2233);
    public static readonly ImmutableSolidColorBrush Text = new(0xFFEEF1F7);
    public static readonly ImmutableSolidColorBrush Muted = new(0xFFA3AEC4);
    public static readonly ImmutableSolidColorBrush Accent = new(0xFF2DD4BF);
    public static readonly ImmutableSolidColorBrush Selection = new(0xFF11695F);
    public static readonly ImmutableSolidColorBrush Light = new(0xFFF1F4F9);
    public static readonly ImmutableSolidColorBrush LightAccent = new(0xFFA9EEE4);

    public static Color ToColor(this Colour colour) => new(Byte(colour.A), Byte(colour.R), Byte(colour.G), Byte(colour.B));

    /// <summary>
    /// Clamping first keeps the cast within a byte: 1.2 gives 255 and -0.1 gives 0. Math.Round
    /// takes halves to the even number, so 0.5, which is 127.5, gives 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)Math.Round(Math.Clamp(channel, 0, 1) * 255);
}
