namespace TidalLynx.Game.BirthDate;

/// <summary>Fills the month list behind a placeholder entry, and returns to that entry whenever it is enabled.</summary>
public sealed class MonthDropdownManager2 : Component
{
    private const string PlaceholderText = "<b><color=#0000FF>Birth Month</color></b>";

    public Dropdown? monthDropdown;

    protected override void OnCreated()
    {
        if (monthDropdown is not { IsAlive: true })
        {
            Log.Error("Month Dropdown reference is not set in the Inspector!");
            return;
        }

        PopulateMonths(monthDropdown);
    }

    protected override void OnEnabled() => monthDropdown.IfAlive()?.ResetToPlaceholderEntry();

    private void PopulateMonths(Dropdown list) => list.Fill([PlaceholderText, .. DateLists.MonthEntries(Culture)]);
}
