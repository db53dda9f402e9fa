/*
 * Fills the month list on the first frame and puts a placeholder in its caption; from then on each
 * change refreshes the caption.
 */
namespace TidalLynx.Game.BirthDate;

/// <summary>The earlier month filler: January is entry 0, and the placeholder is only a caption.</summary>
public sealed class MonthDropdownManager : Component
{
    private const string PlaceholderCaptionText = "<b><color=#0000FF>BirthMonth</color></b>";

    public Dropdown? monthDropdown;

    protected override void OnFirstFrame()
    {
        if (monthDropdown is not { IsAlive: true })
        {
            Log.Error("Month Dropdown reference is not set in the Inspector! Check UI configuration.");
            return;
        }

        PopulateMonthsAndSetCaption(monthDropdown);
    }

    private static void DropdownValueChanged(Dropdown change) => change.RefreshCaption();

    private void PopulateMonthsAndSetCaption(Dropdown list)
    {
        list.Fill(DateLists.MonthEntries(Culture));
        list.SetPlaceholderCaption(PlaceholderCaptionText);
        // Subscribed only after the placeholder is in place, so the Select(0) inside
        // SetPlaceholderCaption cannot reach this handler and refresh the caption.
        list.Changed += _ => DropdownValueChanged(list);
    }
}
