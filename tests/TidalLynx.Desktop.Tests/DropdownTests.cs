/*
 * Drives the drop-down lists by keyboard, mouse and typed text. The tests judge the outcome mainly
 * by the captions on the closed boxes, where a placeholder stands until an entry has been picked.
 */
using Avalonia.Controls;
using TidalLynx.Desktop.Text;
using TidalLynx.Desktop.Views;
using static Avalonia.Input.PhysicalKey;

namespace TidalLynx.Desktop.Tests;

public class DropdownTests
{
    [AvaloniaFact]
    public void A_date_is_picked_by_keyboard_and_the_first_comes_out_from_behind_its_placeholder()
    {
        using var desk = new Desk("Birth date");

        desk.Press(Tab, Tab, Tab, Enter, ArrowDown, ArrowDown, ArrowDown, Enter, Tab, ArrowDown, ArrowDown, Tab);
        Assert.Equal(["2024", "February/02", "Birth Date"], Captions(desk));
        // February 2024 lies in a leap year, so the day list must have followed the two picks to
        // 29 entries.
        Assert.Equal(29, desk.Named<DropdownBox>("Day").ItemCount);

        desk.Press(Enter, Escape);
        Assert.Equal("Birth Date", Captions(desk)[2]);
        desk.Press(Enter, Enter);
        Assert.Equal("01", Captions(desk)[2]);
    }

    [AvaloniaFact]
    public void A_click_on_the_selected_entry_shows_it_and_the_list_opens_at_its_selection()
    {
        using var desk = new Desk("Year and month");
        var year = desk.Named<DropdownBox>("Year");

        desk.Click(year).Click(year.ContainerFromIndex(0)!);
        Assert.Equal(["2026", "BirthMonth"], Captions(desk));

        // End picks the last entry, 1900. On reopening, its row must lie inside the window, which
        // it can only do if the list has scrolled there.
        desk.Click(year).Press(End, Enter).Click(year);
        Assert.Equal("1900", Captions(desk)[0]);
        Assert.True(new Avalonia.Rect(desk.Window.ClientSize).Contains(desk.BoundsOf(year.ContainerFromIndex(year.ItemCount - 1)!)));
    }

    [AvaloniaTheory]
    [InlineData("Jan", "January/01")]
    [InlineData("mar", "March/03")]
    [InlineData("x", "BirthMonth")]
    public void Typing_into_a_closed_list_picks_its_match_if_there_is_one(string typed, string caption)
    {
        using var desk = new Desk("Year and month");
        desk.Named<DropdownBox>("Month").Focus();

        Assert.Equal(caption, Captions(desk.Type(typed))[1]);
    }

    /// <summary>
    /// Reads the boxes in the order of the visual tree: the year comes first, then the month, then
    /// the day if the scene has one.
    /// </summary>
    private static string[] Captions(Desk desk) =>
        [.. desk.All<DropdownBox>().Select(box => Desk.NameOf(((Panel)box.Caption!).Children.OfType<RichTextBlock>().Single()))];
}
