/*
 * Builds three pages that ask for a birth date through dropdowns. Each method creates its lists,
 * passes them to Form for the layout and attaches components that hold the same instances, so a
 * list must not be created twice. InNumbers fills its year and month lists before the page is
 * built, whereas the other two pages add no entries here and attach a component for each list.
 */
using System.Globalization;
using TidalLynx.Game.BirthDate;
using static TidalLynx.Game.Scenes.Layout;

namespace TidalLynx.Game.Scenes;

internal static class BirthDateScenes
{
    /// <summary>
    /// The order matters because the length of a month can hang on the year: February has 29 days
    /// in 2024 and 28 in 2023.
    /// </summary>
    private const string DayComesLast = "Pick year and month first, then the day.";

    public static Scene BirthDate(Page page)
    {
        var (year, month, day) = (new Dropdown("Year"), new Dropdown("Month"), new Dropdown("Day"));
        return Form(page, DayComesLast, year, month, day).With(
            new YearDropdownPopulator2 { yearDropdown = year },
            new MonthDropdownManager2 { monthDropdown = month },
            new DateDropdownManager { yearDropdown = year, monthDropdown = month, dayDropdown = day });
    }

    public static Scene InNumbers(Page page)
    {
        var year = Numbers("Year", "<color=blue><b>Birth year</b></color>", DateLists.Years(page.Today.Year));
        // The second argument is a count, so this gives 1 to 12.
        var month = Numbers("Month", "<color=blue><b>Birth month</b></color>", Enumerable.Range(1, 12));
        var day = new Dropdown("Day");
        return Form(page, DayComesLast, year, month, day)
            .With(new BirthDateDropdown { yearDropdown = year, monthDropdown = month, dayDropdown = day });
    }

    // These two lists have no placeholder entry, so a day manager would be one month out.
    public static Scene YearAndMonth(Page page)
    {
        var (year, month) = (new Dropdown("Year"), new Dropdown("Month"));
        return Form(page, "Just the year and the month.", year, month)
            .With(new YearDropdownPopulator { yearDropdown = year }, new MonthDropdownManager { monthDropdown = month });
    }

    private static Dropdown Numbers(string name, string placeholder, IEnumerable<int> numbers)
    {
        var list = new Dropdown(name);
        // The placeholder takes index 0, which makes a month's index equal to its number: March is
        // entry 3 and reads "3".
        list.AddOptions([placeholder, .. numbers.Select(number => number.ToString(CultureInfo.InvariantCulture))]);
        return list;
    }

    /// <summary>
    /// Each list adds its name as a heading and then itself, in the order of the arguments, so
    /// three lists give six items under the title and the advice.
    /// </summary>
    private static Scene Form(Page page, string advice, params Dropdown[] lists) => page.Framed(Scrolling(
        "Form",
        Ornament(Pictures.Cake),
        Card(Space.Large,
        [
            new Label("When were you born?", TextStyle.Title) { Centred = true },
            Caption(advice),
            .. lists.SelectMany(list => new SceneObject[] { new Label(list.Name, TextStyle.Heading), list }),
        ]),
        Spacer()));
}
