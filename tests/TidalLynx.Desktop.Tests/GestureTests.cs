/*
 * Checks that one gesture has one effect, even when the screen changes in the middle of it. Double
 * clicks and held keys are the main cases: their later strokes reach a scene, ad or list that the
 * first stroke brought up or uncovered. Other tests cover repeats that must count, and where focus
 * and selection stay in a text field. Timing comes from Desk, whose clicks are a second apart
 * unless a test says otherwise.
 */
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Input;
using TidalLynx.Ads;
using TidalLynx.Desktop.Views;
using static Avalonia.Input.PhysicalKey;

namespace TidalLynx.Desktop.Tests;

public class GestureTests
{
    [AvaloniaFact]
    public void A_double_click_stops_at_the_scene_it_brings_up_and_a_later_click_does_not()
    {
        using var desk = new Desk("Six words");
        var back = desk.Named<Button>("Back");
        var place = desk.BoundsOf(back).Center;

        // The second half of the double click comes 0.15 s later, when More is already up, and
        // must not press anything there. The single click a second later does go on to Home
        // screen.
        Assert.Equal("More", desk.DoubleClick(back).Stage.ActiveSceneName);
        Assert.Equal("Home screen", desk.Click(place).Stage.ActiveSceneName);
    }

    [AvaloniaFact]
    public void A_double_click_stops_at_what_an_ad_covered()
    {
        using var desk = new Desk("More").Resize(360, 700);
        desk.World.Ads.Load(AdKind.Interstitial, "unit", new AdRequest(), (ad, _) => ad!.Show());
        // Keeps the height of the Close button but moves to x = 100, a point that also lies over a
        // control of the scene below.
        var place = desk.BoundsOf(desk.Settle().Named<Button>("Close")).Center.WithX(100);

        desk.Click(place).Click(place, secondsAfterLast: 0.15);

        Assert.Null(desk.World.Ads.FullScreen);
        Assert.Equal("More", desk.Stage.ActiveSceneName);
        // This click leaves More, which proves that the point does cover a working control and
        // that the check before it was not passed by hitting nothing.
        Assert.NotEqual("More", desk.Click(place).Stage.ActiveSceneName);
    }

    [AvaloniaFact]
    public void A_double_click_on_an_entry_does_not_open_the_list_beneath()
    {
        using var desk = new Desk("Year and month");
        var (year, month) = (desk.Named<DropdownBox>("Year"), desk.Named<DropdownBox>("Month"));

        // In so low a window the months open upwards, over the year.
        desk.Click(month).DoubleClick(year);

        // The first click picked a month from the entry lying over the year box; the second met
        // the uncovered box and had to leave it closed.
        Assert.True(month.SelectedIndex > 0);
        Assert.False(year.IsDropDownOpen || month.IsDropDownOpen);
    }

    [AvaloniaFact]
    public void Quick_clicks_on_a_button_that_stays_all_count()
    {
        using var desk = new Desk("Home screen", draws: [0, 53, 0, 53, 0, 53]);

        desk.DoubleClick(desk.Named<Button>("Another"));

        // Two clicks account for two of the lines, and the third comes from opening the scene. The
        // script holds a pair of draws for each.
        Assert.Equal(3, desk.World.Output.Count(line => line.StartsWith("affirmations2=", StringComparison.Ordinal)));
    }

    [AvaloniaFact]
    public void A_held_Enter_opens_one_ad_and_a_held_Escape_only_closes_it()
    {
        using var desk = new Desk("Plain ads");
        desk.Named<Button>("Show an ad").Focus();

        // Hold presses the key four times, with frames between, before one release, so the later
        // strokes arrive after the ad has opened or closed. Only a fresh press of Escape may leave
        // the scene.
        Assert.NotNull(desk.Hold(Enter).World.Ads.FullScreen);
        Assert.Null(desk.Hold(Escape).World.Ads.FullScreen);
        Assert.Equal("Plain ads", desk.Stage.ActiveSceneName);
        Assert.Equal("More", desk.Hold(Escape).Stage.ActiveSceneName);
    }

    [AvaloniaFact]
    public void A_key_that_was_released_in_another_window_works_the_next_time()
    {
        using var desk = new Desk("Six words");
        // This press goes from Six words to More, and its release never arrives. The next Escape
        // must still count as a new press, not a repeat, to get from More to Home screen.
        desk.Window.KeyPressQwerty(Escape, RawInputModifiers.None);

        desk.Window.Hide();
        desk.Settle().Window.Show();

        Assert.Equal("Home screen", desk.Settle().Press(Escape).Stage.ActiveSceneName);
    }

    [AvaloniaFact]
    public void A_held_Space_opens_a_list_once_and_the_arrows_repeat()
    {
        using var desk = new Desk("Year and month");
        var year = desk.Named<DropdownBox>("Year");
        year.Focus();

        // The arrow moves the selection once a stroke, to index 4. If the four strokes of Space
        // each toggled the list, it would end up closed.
        desk.Hold(ArrowDown, strokes: 4).Hold(Space);

        Assert.Equal((4, true), (year.SelectedIndex, year.IsDropDownOpen));
    }

    [AvaloniaFact]
    public void In_a_field_a_held_Enter_submits_once_while_Backspace_and_blanks_repeat()
    {
        using var desk = new Desk("Echo");

        // A key that is marked as handled types nothing.
        var swallowed = 0;
        // Listens for handled events too, since otherwise the very key presses it has to count
        // would not reach it.
        desk.Window.AddHandler(InputElement.KeyDownEvent, (_, e) => swallowed += e is { Key: Key.Space, Handled: true } ? 1 : 0, handledEventsToo: true);
        desk.Type("abcdef").Hold(Backspace, strokes: 4).Hold(Space).Hold(Enter);

        Assert.Equal(["Captured via Static: ab"], desk.World.Output);
        Assert.Equal(0, swallowed);
    }

    /// <summary>
    /// With afterTab the focus has already left the field before the click, so the button must
    /// bring it back rather than merely leave it alone.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_on_a_button_leaves_the_field_ready_for_the_next_entry(bool afterTab)
    {
        using var desk = new Desk("Console game").Type("3").Press(afterTab ? [Tab] : []);

        desk.Click(desk.Named<Button>("Submit")).Submit("555");

        Assert.Equal(["User guessed: 3", "User guessed: 555"], desk.World.Output.Where(line => line.StartsWith("User", StringComparison.Ordinal)));
    }

    [AvaloniaTheory]
    [InlineData(End, "abcX")]
    [InlineData(ArrowRight, "abcX")]
    [InlineData(Home, "Xabc")]
    public void An_entry_that_was_left_selected_can_be_corrected(PhysicalKey key, string corrected)
    {
        using var desk = new Desk("Echo");

        // Submitting leaves abc selected, so typing at once would replace it. The key first drops
        // the selection and sets the caret: Home gives Xabc, End gives abcX.
        desk.Submit("abc").Press(key).Submit("X");

        Assert.Equal("Captured via Static: " + corrected, desk.World.Output[^1]);
    }

    [AvaloniaFact]
    public void The_field_keeps_the_focus_while_a_button_is_down()
    {
        using var desk = new Desk("Number game");

        desk.Window.MouseDown(desk.BoundsOf(desk.Named<Button>("Submit")).Center, MouseButton.Left);

        Assert.Equal("Your number", desk.FocusedName);
    }
}
