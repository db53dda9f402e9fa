using System.Globalization;

namespace TidalLynx.Stage.Markup;

/// <summary>A colour whose channels run from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    /// <summary>Reads a hash sign and six hexadecimal digits; null for anything else.</summary>
    public static Colour? FromHex(ReadOnlySpan<char> text) =>
        text is ['#', _, _, _, _, _, not '\0']
        && int.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb)
            ? new Colour((rgb >> 16) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f)
            : null;

    /// <summary>All three run from 0 to 1; the hue wraps round.</summary>
    public static Colour FromHsv(float hue, float saturation, float value)
    {
        return new Colour(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            var sector = (offset + ((hue - MathF.Floor(hue)) * 6)) % 6;
            return value * (1 - (saturation * Math.Clamp(Math.Min(sector, 4 - sector), 0, 1)));
        }
    }

    /// <summary>Draws hue, saturation and value, in this order, each uniformly between its bounds.</summary>
    public static Colour RandomHsv(
        Random random, (float Min, float Max) hue, (float Min, float Max) saturation, (float Min, float Max) value)
    {
        return FromHsv(Draw(hue), Draw(saturation), Draw(value));

        float Draw((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());
    }

    /// <summary>The colour the fraction <paramref name="t"/> of the way to <paramref name="target"/>.</summary>
    public Colour Towards(Colour target, float t) => new(
        float.Lerp(R, target.R, t), float.Lerp(G, target.G, t), float.Lerp(B, target.B, t), float.Lerp(A, target.A, t));
}
