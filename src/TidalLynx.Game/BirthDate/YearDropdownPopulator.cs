/*
 * Fills the year list once, from the local clock, then sets the placeholder caption and only
 * afterwards listens for changes.
 */
namespace TidalLynx.Game.BirthDate;

/// <summary>The earlier year filler: the current year is entry 0, and the placeholder is only a caption.</summary>
public sealed class YearDropdownPopulator : Component
{
    private const string PlaceholderCaptionText = "<b><color=#0000FF>BirthYear</color></b>";

    public Dropdown? yearDropdown;

    protected override void OnFirstFrame()
    {
        if (yearDropdown is not { IsAlive: true })
        {
            Log.Error("Year Dropdown reference is not set in the Inspector!");
            return;
        }

        PopulateYears(yearDropdown);
        yearDropdown.SetPlaceholderCaption(PlaceholderCaptionText);
        yearDropdown.Changed += _ => DropdownValueChanged(yearDropdown);
    }

    private static void DropdownValueChanged(Dropdown change) => change.RefreshCaption();

    /// <summary>
    /// The newest year comes first: in 2024 there are 125 entries, with 2024 at index 0 and 1900 at
    /// index 124.
    /// </summary>
    private void PopulateYears(Dropdown list) => list.Fill(DateLists.YearEntries(Clock.LocalNow.Year, Culture));
}
