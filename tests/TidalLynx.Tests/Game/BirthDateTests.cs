/*
 * Tests the birth date forms, in which the day list depends on the chosen year and month. The
 * scene "Birth date" has named months and two-digit days and keeps its placeholder in the day
 * caption, while "Date in numbers" has plain numbers and keeps it as the first day entry. Tests
 * pick entries through a Player and compare whether the day list is on, its caption and its
 * options, with State and Entries stripping the markup. Others build components directly to try
 * missing, destroyed or specially prepared lists.
 */
using TidalLynx.Game.BirthDate;
using TidalLynx.Stage.Markup;

namespace TidalLynx.Tests.Game;

public class BirthDateTests
{
    /// <summary>
    /// The years cover the leap rule: 2024 divides by 4, 2000 by 400, and 1900 by 100 but not by
    /// 400, so its February has 28 days.
    /// </summary>
    [Theory]
    [InlineData("2024", 2, 29)]
    [InlineData("2000", 2, 29)]
    [InlineData("1900", 2, 28)]
    [InlineData("2023", 4, 30)]
    [InlineData("2026", 12, 31)]
    public void Both_day_managers_offer_the_days_of_the_month(string year, int month, int days)
    {
        var named = Player.In("Birth date").Picks("Year", year);
        // Picked by position, as the placeholder at 0 puts January at 1 and makes the index equal
        // to the month number.
        named.List("Month").Pick(month);
        var plain = Player.In("Date in numbers").Picks("Month", $"{month}").Picks("Year", year);

        Assert.Equal(Enumerable.Range(1, days).Select(day => $"{day:D2}"), Entries(named.List("Day")));
        Assert.Equal(Enumerable.Range(1, days).Select(day => $"{day}").Prepend("Birth date"), Entries(plain.List("Day")));
    }

    [Fact]
    public void The_plain_form_offers_days_once_year_and_month_are_chosen_and_knows_every_months_length()
    {
        var player = Player.In("Date in numbers");
        var day = player.List("Day");
        Assert.False(day.Interactable);
        Assert.False(player.Picks("Year", "2023").List("Day").Interactable);

        // One is taken off for the placeholder entry, so February 2023 has 29 options and counts
        // as 28.
        Assert.Equal(
            [31, 28, 31, 30, 31, 30, 31, 31, 30, 31, 30, 31],
            Enumerable.Range(1, 12).Select(month => player.Picks("Month", $"{month}").List("Day").Options.Count - 1));
        Assert.True(day.Interactable);
    }

    /// <summary>
    /// 1988 is a leap year, so 29 February can be chosen. March also has a 29th and keeps it, but
    /// February 1987 does not and the caption falls back. "01" is the first entry and must not be
    /// mistaken for no choice.
    /// </summary>
    [Theory]
    [InlineData("15", "Year", "1987", "15")]
    [InlineData("01", "Year", "1987", "01")]
    [InlineData("29", "Month", "March/03", "29")]
    [InlineData("29", "Year", "1987", "Birth Date")]
    public void A_correction_keeps_the_chosen_day_if_the_month_has_it(string day, string list, string correction, string caption)
    {
        var player = Player.In("Birth date").Picks("Year", "1988").Picks("Month", "February/02").Picks("Day", day);

        Assert.Equal((true, caption), State(player.Picks(list, correction).List("Day")));
        // May has all the days used here, yet a day that was dropped before does not come back.
        Assert.Equal((true, caption), State(player.Picks("Month", "May/05").List("Day")));
    }

    [Fact]
    public void The_day_list_is_off_until_year_and_month_are_chosen_and_a_placeholder_drops_the_day()
    {
        var player = Player.In("Birth date");
        var day = player.List("Day");
        Assert.Equal((false, "Birth Date"), State(day));

        player.Picks("Year", "1987");
        Assert.Equal((false, "Birth Date"), State(day));
        player.Picks("Month", "May/05");
        // The list is on but shows its placeholder; the first entry, "01", counts as chosen only
        // once it has been picked.
        Assert.Equal((true, "Birth Date"), State(day));
        player.Picks("Day", "01");
        Assert.Equal((true, "01"), State(day));
        player.Picks("Day", "17").Picks("Month", "June/06");
        Assert.Equal((true, "17"), State(day));
        player.Picks("Year", "BirthYear");
        Assert.Equal((false, "Birth Date"), State(day));
        Assert.Empty(day.Options);
        // Returning to the same year fills the list again but does not bring back the 17 chosen
        // earlier.
        player.Picks("Year", "1987");
        Assert.Equal((true, "Birth Date"), State(day));
    }

    [Fact]
    public void The_plain_form_keeps_its_caption_style_and_gives_thirty_days_to_a_month_it_cannot_read()
    {
        var player = Player.In("Date in numbers").Picks("Year", "1987").Picks("Month", "5").Picks("Day", "15");
        var day = player.List("Day");
        Assert.True(day.Caption is { Text: "15", Bold: true, Colour.B: 139 / 255f });

        player.List("Month").AddOptions(["February"]);
        player.Picks("Month", "February");
        // The unreadable month gets 30 days, which makes 31 options with the placeholder, and the
        // chosen 15 is dropped. The placeholder month below leaves that one entry and turns the
        // list off.
        Assert.Equal((31, (true, "Birth date")), (day.Options.Count, State(day)));

        player.Picks("Month", "Birth month");
        Assert.Equal((1, (false, "Birth date")), (day.Options.Count, State(day)));
    }

    /// <summary>
    /// The .NET calendar runs from year 1 to 9999, so 0 and 10000 lie just outside it. Position 13
    /// is the added "One more", after the placeholder and twelve months.
    /// </summary>
    [Theory]
    [InlineData("0", 1, false)]
    [InlineData("10000", 1, false)]
    [InlineData("2000", 13, false)]
    [InlineData("soon", 1, true)]
    public void A_date_no_calendar_has_is_not_chosen_and_an_unreadable_year_is_an_error(string year, int month, bool isError)
    {
        var player = Player.In("Birth date");
        player.List("Year").AddOptions([year]);
        player.List("Month").AddOptions(["One more"]);

        player.Picks("Year", year).List("Month").Pick(month);

        // An unreadable year leaves the list on with a blank caption, unlike an impossible date,
        // which turns it off and shows the placeholder.
        Assert.Equal(isError ? (true, "") : (false, "Birth Date"), State(player.List("Day")));
        Assert.Equal(isError ? ["Failed to parse year. Check your year dropdown options are numbers."] : [], player.World.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_placeholder_objects_no_selection_is_not_chosen(bool isPlain)
    {
        var (year, month, day) = (List("Year"), List("Month"), List("Day"));
        var player = Player.With(new World(), new Panel(Arrangement.Column, year, month, day), isPlain
            ? new BirthDateDropdown { yearDropdown = year, monthDropdown = month, dayDropdown = day }
            : new DateDropdownManager { yearDropdown = year, monthDropdown = month, dayDropdown = day });

        // The year has no selection yet, so picking a month alone must not turn the day list on.
        player.Picks("Month", "2");
        Assert.False(day.Interactable);
        player.Picks("Year", "2");
        Assert.Equal((true, isPlain ? "Birth date" : "01"), State(day));

        static Dropdown List(string name)
        {
            var list = new Dropdown(name) { PlaceholderObject = new Label() };
            list.ClearOptions();
            list.AddOptions(["-", "1", "2"]);
            return list;
        }
    }

    [Fact]
    public void The_earlier_fillers_select_their_first_entry_behind_a_placeholder_caption()
    {
        var player = Player.In("Year and month");
        var (year, month) = (player.List("Year"), player.List("Month"));
        // The years 1900 to 2026 make 127 entries, with 1900 last, and the twelve months show that
        // no placeholder is among the options.
        Assert.Equal((127, "<b>1900</b>", 12), (year.Options.Count, year.Options[^1].Text, month.Options.Count));
        Assert.Equal(("BirthYear", "BirthMonth"), (State(year).Caption, State(month).Caption));

        // Both picks are the entries already selected behind the caption, so the caption has to
        // change even though the selection stays where it was.
        player.Picks("Year", "2026").Picks("Month", "January/01");
        Assert.Equal(("2026", "January/01"), (State(year).Caption, State(month).Caption));
    }

    [Fact]
    public void Enabling_a_later_filler_again_returns_to_its_placeholder()
    {
        var player = Player.In("Birth date").Picks("Year", "1987").Picks("Month", "May/05");

        // Switching the filler off and on makes it fill the list again, which loses May and with
        // it the complete date that kept the day list on.
        player.The<MonthDropdownManager2>().Enabled = false;
        player.The<MonthDropdownManager2>().Enabled = true;

        Assert.Equal(("Birth Month", false), (State(player.List("Month")).Caption, player.List("Day").Interactable));
    }

    [Fact]
    public void The_later_fillers_leave_a_destroyed_list_alone()
    {
        var (year, month) = (new Dropdown("Year"), new Dropdown("Month"));
        Player.With().Loses(year).Loses(month);

        Player.With(new YearDropdownPopulator2 { yearDropdown = year });
        Assert.Empty(year.Options);

        // Captions are written by hand after the lists are destroyed, so that anything a filler
        // writes to them would show.
        year.Caption!.Text = month.Caption!.Text = "untouched";
        Player.With(new YearDropdownPopulator2 { yearDropdown = year }, new MonthDropdownManager2 { monthDropdown = month });
        Assert.Equal(("untouched", "untouched"), (year.Caption.Text, month.Caption.Text));
    }

    /// <summary>
    /// Arabic (Saudi Arabia) and Thai cultures use other calendars by default. The 29 days show
    /// that 2024 and the month were still read as a Gregorian leap-year February.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "Februar/02")]
    [InlineData("ar-SA", "فبراير/02")]
    [InlineData("th-TH", "กุมภาพันธ์/02")]
    public void Months_are_named_in_the_culture_and_are_always_Gregorian(string culture, string february) =>
        Assert.Equal(29, Player.In("Birth date", culture: culture).Picks("Year", "2024").Picks("Month", february).List("Day").Options.Count);

    /// <summary>
    /// Five components without lists give four lines, in the order they were added;
    /// YearDropdownPopulator2 is the silent one.
    /// </summary>
    [Fact]
    public void A_missing_list_is_one_error_line_except_in_the_later_year_filler()
    {
        var player = Player.With(
            new MonthDropdownManager2(), new YearDropdownPopulator2(), new MonthDropdownManager(), new YearDropdownPopulator(), new DateDropdownManager());

        Assert.Equal(
        [
            "Month Dropdown reference is not set in the Inspector!",
            "Month Dropdown reference is not set in the Inspector! Check UI configuration.",
            "Year Dropdown reference is not set in the Inspector!",
            "Dropdown references not set in the Inspector! Please link them.",
        ], player.Waits().World.Errors);
    }

    private static IEnumerable<string> Entries(Dropdown list) => list.Options.Select(option => RichText.PlainText(option.Text));

    private static (bool IsOn, string Caption) State(Dropdown list) => (list.Interactable, RichText.PlainText(list.Caption!.Text));
}
