using System.Globalization;
using TidalLynx.Stage.Markup;

namespace TidalLynx.Game.BirthDate;

/// <summary>
/// Keeps the day list in step with a year list and a month list of plain numbers, each headed by a placeholder
/// entry. The day list has a placeholder entry too, and returns to it whenever year or month changes.
/// </summary>
public sealed class BirthDateDropdown : Component
{
    private const string defaultDayLabel = "<color=blue><b>Birth date</b></color>";

    public required Dropdown yearDropdown;
    public required Dropdown monthDropdown;
    public required Dropdown dayDropdown;

    protected override void OnFirstFrame()
    {
        SetupDefaultDayCaption();
        dayDropdown.Interactable = false;
        yearDropdown.Changed += _ => UpdateDayDropdown();
        monthDropdown.Changed += _ => UpdateDayDropdown();
        dayDropdown.Changed += _ => OnDaySelected();
    }

    private static int ParseNumber(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    // Not the calendar's own count: this one also answers for the 0 that stands for a text that is no number.
    private static int GetDaysInMonth(int year, int month) => month switch
    {
        1 or 3 or 5 or 7 or 8 or 10 or 12 => 31,
        2 => IsLeapYear(year) ? 29 : 28,
        _ => 30,
    };

    private static bool IsLeapYear(int year) => (year % 4 == 0 && year % 100 != 0) || year % 400 == 0;

    private void SetupDefaultDayCaption() => OfferDays(0);

    private void UpdateDayDropdown()
    {
        dayDropdown.Interactable = yearDropdown.Index > 0 && monthDropdown.Index > 0;
        if (dayDropdown.Interactable)
        {
            OfferDays(GetDaysInMonth(ParseNumber(yearDropdown.Selected?.Text), ParseNumber(monthDropdown.Selected?.Text)));
        }
        else
        {
            SetupDefaultDayCaption();
        }
    }

    private void OfferDays(int days)
    {
        dayDropdown.ClearOptions();
        dayDropdown.AddOptions([defaultDayLabel, .. Enumerable.Range(1, days).Select(day => day.ToString(Culture))]);
        dayDropdown.Select(0);
        ShowPlaceholder();
    }

    private void OnDaySelected()
    {
        if (dayDropdown.Index == 0)
        {
            ShowPlaceholder();
        }
    }

    // Style and colour stay on the label, so a day that is chosen later shows in them too.
    private void ShowPlaceholder()
    {
        if (dayDropdown.Caption is { } caption)
        {
            caption.Text = defaultDayLabel;
            caption.Bold = true;
            caption.Colour = new Colour(0, 0, 139 / 255f);
        }
    }
}
