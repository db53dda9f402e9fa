/*
 * Plays the games through the real window, as a user would, and checks that the answer to an entry
 * can be seen. Most tests submit entries through a Desk and then look for a text inside its scroll
 * view, so they cover the game, the log and the scrolling together. Several guard one rule: a log
 * returns to its end for a new line, and a resize keeps it there if it was there before. The rest
 * cover focus, the background, oversized input and quitting.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Input;
using TidalLynx.Desktop.Text;
using TidalLynx.Game.WordGames.WithLog;
using static Avalonia.Input.PhysicalKey;

namespace TidalLynx.Desktop.Tests;

public class PlayingTests
{
    [AvaloniaFact]
    public void A_game_is_reached_played_and_left_by_keyboard_with_each_verdict_in_sight()
    {
        // The home screen uses up the two zeros, which leaves 472 as the number to guess.
        using var desk = new Desk("Home screen", draws: [0, 0, 472]);

        desk.Press(Tab, Tab, Enter);
        Assert.Equal("Your number", desk.FocusedName);
        // The opening 3 is not counted as a guess: 100, 900 and 472 make the three attempts.
        Assert.True(desk.Submit("3", "100").Shows("too low!"));
        Assert.True(desk.Submit("900", "472").Shows("in 3 attempts!"));

        Assert.Equal("Home screen", desk.Press(Escape).Stage.ActiveSceneName);
    }

    [AvaloniaFact]
    public void Tab_follows_the_reading_order_and_a_click_on_a_button_gives_the_focus_back_to_the_field()
    {
        using var desk = new Desk("Word game");

        // Six Tabs go once round the scene and end at the letter field.
        Assert.Equal(["Submit", "Restart", "Back", "Reload", "Messages", "Your letter"], Enumerable.Range(0, 6).Select(_ => desk.Press(Tab).FocusedName));
        Assert.Equal("Your letter", desk.Click(desk.Named<Button>("Restart")).FocusedName);
    }

    [AvaloniaFact]
    public void A_lone_blank_is_a_guess_and_trivia_draws_its_mask_in_cells()
    {
        using var desk = new Desk("Trivia", draws: [4]);

        desk.Submit("b", " ");

        // The blank stands in its place between six and five letters that are still hidden.
        Assert.Equal("****** *****", Desk.NameOf(desk.All<CellsBlock>().Single()));
    }

    [AvaloniaFact]
    public void A_long_log_draws_few_rows_scrolls_by_wheel_and_key_and_returns_to_its_end()
    {
        // One entry in three is an x, which gets no attempt number. The 150 entries therefore hold
        // 100 numbered guesses, and the last is attempt 100.
        using var desk = new Desk("Number game").Submit("3").Submit(Enumerable.Range(1, 150).Select(i => i % 3 == 1 ? "x" : "1"));
        var log = desk.Named<ScrollViewer>("Messages");
        Assert.True(desk.Shows("[Attempt 100]"));
        // Well over a hundred rows exist by now, so so small a count shows that rows out of sight
        // have no label of their own.
        Assert.InRange(desk.All<RichTextBlock>().Count(), 1, 12);

        desk.Window.MouseWheel(desk.BoundsOf(log).Center, new Vector(0, 10));
        Assert.False(desk.Settle().Shows("[Attempt 100]"));
        // The click on the log must not keep the next entry from the field, and the answer must
        // pull the view down again.
        Assert.True(desk.Click(log).Submit("1").Shows("[Attempt 101]"));

        log.Focus(NavigationMethod.Tab);
        Assert.True(desk.Press(Home).Shows("Welcome!"));
        Assert.True(desk.Press(End).Shows("[Attempt 101]"));

        Assert.True(desk.Click(desk.Named<Button>("Restart")).Shows("Game Restarted!"));
        Assert.False(desk.Shows("Attempt"));
    }

    [AvaloniaFact]
    public void A_full_log_of_uneven_rows_stays_at_its_end_through_every_guess_and_resize()
    {
        using var desk = new Desk("Trivia", draws: [4]).Submit("a");
        // With so low a limit, old rows drop out while new ones arrive, so the height of the
        // content changes at both ends.
        desk.Stage.ActiveScene!.Root.Components.OfType<ChatWordGame>().Single().maxHistoryLines = 15;
        for (var attempt = 1; attempt <= 24; attempt++)
        {
            // Every fourth attempt sends two entries but raises the attempt number by one only,
            // which makes its rows differ from the others.
            Assert.True(desk.Submit(attempt % 4 == 0 ? ["long", "z"] : ["e"]).Shows($"[Attempt {attempt}]"));
            (desk.Window.Width, desk.Window.Height) = attempt % 3 == 0 ? (700, 900) : (360, 600);
            Assert.True(desk.Settle().Shows($"[Attempt {attempt}]"));
        }
    }

    [AvaloniaFact]
    public void A_growing_label_follows_its_end()
    {
        using var desk = new Desk("Lucky number").Submit(Enumerable.Repeat("1", 30));
        var view = desk.Named<ScrollViewer>("Your guesses");

        Assert.True(view.Offset.Y > 0);
        // The offset at the very end is the content's height less the visible height; half a pixel
        // is allowed for rounding.
        Assert.Equal(view.Extent.Height - view.Viewport.Height, view.Offset.Y, 0.5);
    }

    [AvaloniaFact]
    public void A_full_log_view_that_was_scrolled_up_returns_to_its_end_for_a_new_line()
    {
        using var desk = new Desk("Console game").Submit(Enumerable.Repeat("1", 10));
        var view = desk.Named<ScrollViewer>("Log");
        desk.Wheel(view, 9);
        // Makes sure that the view really is at the top, or the return to the end would prove
        // nothing.
        Assert.Equal(0, view.Offset.Y);

        desk.Submit("2");

        Assert.True(view.Offset.Y > 0);
        Assert.Equal(view.Extent.Height - view.Viewport.Height, view.Offset.Y, 0.5);
    }

    /// <summary>
    /// Turning down at the end changes nothing, and 20 notches down more than undo 9 up, so both
    /// cases finish at the end. The last case stays scrolled up, and the resize must respect that.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(0, 3, true)]
    [InlineData(9, 20, true)]
    [InlineData(20, 0, false)]
    public void A_resize_keeps_a_log_at_its_end_only_if_the_wheel_left_it_there(int up, int down, bool showsEnd)
    {
        using var desk = new Desk("Number game").Resize(700, 900).Submit("3").Submit(Enumerable.Repeat("1", 12));
        var log = desk.Named<ScrollViewer>("Messages");

        // Wheel counts notches upwards, hence the minus sign for the way down.
        desk.Wheel(log, up).Wheel(log, -down).Resize(360, 600);

        Assert.Equal(showsEnd, desk.Shows("[Attempt 12]"));
    }

    [AvaloniaFact]
    public void The_slider_sets_the_speed_of_the_background()
    {
        using var desk = new Desk("Home screen");
        desk.Named<Slider>("Colour speed").Focus();

        // End moves the slider to its maximum, so a tenth of a second is enough to bring blue to
        // one half.
        desk.Press(End).World.Time.Advance(TimeSpan.FromSeconds(0.1));

        Assert.Equal(0.5, desk.Settle().Stage.ActiveScene!.Root.Tree().OfType<Stage.Widgets.Image>().Single().Colour.B, 0.001);
    }

    [AvaloniaFact]
    public void A_huge_entry_is_cut_short_and_answered_and_the_next_one_replaces_it()
    {
        using var desk = new Desk("Echo");

        // The text has 12 characters and is repeated 10,000 times, which makes 120,000; the line
        // printed may have 3,000 at most.
        desk.Submit(string.Concat(Enumerable.Repeat("ab 日本 مرحبا ", 10_000)));

        Assert.InRange(Assert.Single(desk.World.Output).Length, 1000, 3000);
        Assert.Equal("Captured via Static: next", desk.Submit("next").World.Output[^1]);
    }

    [AvaloniaFact]
    public void The_goodbye_panel_takes_the_scene_out_of_reach()
    {
        using var desk = new Desk("Home screen");

        // After the click, the keys try to reach and press a button of the scene behind the panel.
        desk.Click(desk.Named<Button>("Exit")).Press(Tab, Enter, Tab, Enter);

        Assert.True(desk.Shows("Goodbye!"));
        Assert.Empty(desk.All<Button>());
        // Quitting waits on the clock, so the test has to move time forward before it looks.
        desk.World.Time.Advance(TimeSpan.FromSeconds(5));
        Assert.True(desk.Settle().World.HasQuit);
    }
}
