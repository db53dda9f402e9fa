namespace TidalLynx.Game.BirthDate;

/// <summary>Fills the year list behind a placeholder entry, and returns to that entry whenever it is enabled.</summary>
public sealed class YearDropdownPopulator2 : Component
{
    private const string PlaceholderText = "<b><color=#0000FF>BirthYear</color></b>";

    public Dropdown? yearDropdown;

    protected override void OnCreated() => PopulateYears();

    protected override void OnEnabled() => yearDropdown.IfAlive()?.ResetToPlaceholderEntry();

    private void PopulateYears() => yearDropdown.IfAlive()?.Fill([PlaceholderText, .. DateLists.YearEntries(Clock.LocalNow.Year, Culture)]);
}
