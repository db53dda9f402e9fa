using System.Globalization;

namespace TidalLynx.Game.BirthDate;

/// <summary>The entries of the year and month lists, and the two ways in which the fillers show a placeholder.</summary>
internal static class DateLists
{
    public const int MinYear = 1900;

    /// <summary>Newest first; none if the current year is before <see cref="MinYear"/>.</summary>
    public static IEnumerable<int> Years(int currentYear) => Enumerable.Range(MinYear, Math.Max(0, currentYear - MinYear + 1)).Reverse();

    public static IEnumerable<string> YearEntries(int currentYear, CultureInfo culture) =>
        Years(currentYear).Select(year => string.Format(culture, "<b>{0}</b>", year));

    public static IEnumerable<string> MonthEntries(CultureInfo culture) =>
        culture.DateTimeFormat.MonthNames.Take(12).Select((name, index) => string.Format(culture, "<b>{0}/{1:D2}</b>", name, index + 1));

    public static void Fill(this Dropdown list, IEnumerable<string> entries)
    {
        list.ClearOptions();
        list.AddOptions(entries);
    }

    /// <summary>Goes back to the placeholder entry that heads the list.</summary>
    public static void ResetToPlaceholderEntry(this Dropdown list)
    {
        list.Select(0);
        list.RefreshCaption();
    }

    /// <summary>Selects the first real entry behind a placeholder caption. The dropdown replaces the caption itself at the first pick.</summary>
    public static void SetPlaceholderCaption(this Dropdown list, string placeholder)
    {
        list.Caption?.Text = placeholder;
        list.Select(0);
    }
}
