using System.Globalization;

namespace TidalLynx.Game.NumberGames;

/// <summary>What the number games agree on about typed numbers and digit counts.</summary>
internal static class Digits
{
    /// <summary>The rules of typed integers, the same in every culture: blanks at the ends, a sign, 32 bits.</summary>
    public static CultureInfo Plain => CultureInfo.InvariantCulture;

    public static bool IsPlayableCount(int count) => count is >= 3 and <= 7;

    /// <summary>The lowest number of that many digits, and the lowest with one more.</summary>
    public static (int Lowest, int Bound) Range(int count)
    {
        var lowest = (int)Math.Pow(10, count - 1);
        return (lowest, lowest * 10);
    }

    /// <summary>Fills a hint with {0} an asterisk for each digit, and {1} and {2} the first two digits.</summary>
    public static string MaskedHint(string template, int number)
    {
        var digits = number.ToString(Plain);
        return string.Format(Plain, template, new string('*', digits.Length), digits[0], digits[1]);
    }
}
