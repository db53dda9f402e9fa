using System.Globalization;
using System.Text.RegularExpressions;

namespace TidalLynx.Game.BirthDate;

/// <summary>
/// Keeps the day list in step with a year list whose entries may hold markup, and a month list whose index is the
/// month's number. The day list holds days only; its placeholder shows in the caption alone.
/// </summary>
public sealed partial class DateDropdownManager : Component
{
    private const string PlaceholderCaptionText = "<b><color=#00008B>Birth Date</color></b>";

    public Dropdown? yearDropdown;
    public Dropdown? monthDropdown;
    public Dropdown? dayDropdown;

    private bool hasUserSelectedDay;

    /// <summary>Rebuilds the day list. A chosen day stays if the month has it. A date that no calendar has counts as not chosen.</summary>
    public void UpdateDayDropdownOptions()
    {
        if (dayDropdown is null)
        {
            return;
        }

        var chosenDay = hasUserSelectedDay ? dayDropdown.Selected : null;
        hasUserSelectedDay = false;
        dayDropdown.ClearOptions();
        if (yearDropdown?.Selected is not { } yearEntry || monthDropdown?.Index is not (>= 1 and <= 12))
        {
            SwitchOff(dayDropdown);
        }
        else if (!int.TryParse(MarkupTag().Replace(yearEntry.Text, "").Trim(), CultureInfo.InvariantCulture, out var year))
        {
            Log.Error("Failed to parse year. Check your year dropdown options are numbers.");
        }
        else if (year is < 1 or > 9999)
        {
            SwitchOff(dayDropdown);
        }
        else
        {
            OfferDays(dayDropdown, DateTime.DaysInMonth(year, monthDropdown.Index), chosenDay);
        }
    }

    protected override void OnFirstFrame()
    {
        if (dayDropdown is not { IsAlive: true } || monthDropdown is not { IsAlive: true } || yearDropdown is not { IsAlive: true })
        {
            Log.Error("Dropdown references not set in the Inspector! Please link them.");
            return;
        }

        dayDropdown.Caption?.Text = PlaceholderCaptionText;
        dayDropdown.Interactable = false;
        monthDropdown.Changed += _ => OnDropdownValueChanged();
        yearDropdown.Changed += _ => OnDropdownValueChanged();
        dayDropdown.Changed += OnDayValueChanged;

        // The first of the month is selected behind the placeholder, so choosing it is no change.
        dayDropdown.Confirmed += OnDayValueChanged;
    }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex MarkupTag();

    private void OnDropdownValueChanged()
    {
        if (yearDropdown?.Index > 0 && monthDropdown?.Index > 0)
        {
            dayDropdown?.Interactable = true;
            UpdateDayDropdownOptions();
        }
        else
        {
            SwitchOff(dayDropdown!);
        }
    }

    private void OnDayValueChanged(int newDropdownIndex)
    {
        hasUserSelectedDay = true;
        if (dayDropdown?.Options.ElementAtOrDefault(newDropdownIndex) is { } entry)
        {
            dayDropdown.Caption?.Text = entry.Text;
        }
    }

    private void OfferDays(Dropdown list, int days, DropdownOption? chosenDay)
    {
        list.AddOptions(Enumerable.Range(1, days).Select(day => day.ToString("D2", Culture)));
        if (chosenDay is not null && list.Options.IndexOf(chosenDay) is >= 0 and var index)
        {
            list.Select(index);
            OnDayValueChanged(index);
        }
        else if (list.Caption is not null)
        {
            list.Caption.Text = PlaceholderCaptionText;
            list.Select(0);
        }
    }

    private void SwitchOff(Dropdown list)
    {
        list.Interactable = false;
        list.ClearOptions();
        list.Caption?.Text = PlaceholderCaptionText;
        hasUserSelectedDay = false;
    }
}
