/*
 * Checks a dropdown's index, caption and change events, with and without a placeholder, as options
 * are cleared, added and chosen.
 */
namespace TidalLynx.Tests.Stage;

public class DropdownTests
{
    [Theory]
    [InlineData(false, 0, "a", new[] { 1 })]
    [InlineData(true, -1, "", new[] { 0, 1 })]
    public void Only_a_change_of_index_raises_the_event(bool hasPlaceholder, int clearedIndex, string filledCaption, int[] expectedEvents)
    {
        var events = new List<int>();
        var list = new Dropdown("List") { PlaceholderObject = hasPlaceholder ? new Label("Choose") : null };
        list.Changed += events.Add;

        list.ClearOptions();
        list.Select(3);
        list.Options.Add(new DropdownOption("a"));
        Assert.Equal((clearedIndex, ""), (list.Index, list.Caption!.Text));

        list.AddOptions(["b"]);
        Assert.Equal((clearedIndex, filledCaption), (list.Index, list.Caption.Text));

        // Without a placeholder the index is already 0, so Select(0) raises nothing; with one it
        // moves from -1 and raises 0. Select(99) is clamped to 1, which leaves Pick(1) no change
        // to report.
        list.Select(0);
        list.Select(99);
        list.Pick(1);
        list.Interactable = false;
        list.Pick(0);
        Assert.Equal("b", list.Caption.Text);
        Assert.Equal(expectedEvents, events);
    }
}
