/*
 * Tests the home screens: the drawn greeting, the affirmation lists, the changing background
 * colours and the delayed exit. A World is given a fixed series of random draws, which the scene
 * uses up in order: in "Home screen" the greeting takes a category and an entry first, then the
 * background takes its colours. Waits moves time on, and setting TimeScale to 0 separates what
 * follows game time from what follows real time.
 */
using TidalLynx.Game.Home;
using TidalLynx.Stage.Markup;

namespace TidalLynx.Tests.Game;

public class HomeTests
{
    [Fact]
    public void The_greeting_draws_a_category_then_an_entry_and_Game_keeps_the_category()
    {
        // Category 18 is the last of 19, RELATIONSHIP, and 0 is its first entry. Game then draws
        // just an entry, 7, from the same 41, which is why the range (0, 19) appears once.
        var player = Player.In("Home screen", draws: [18, 0, 7]);
        var greeter = player.The<HomeScreenManager2>();
        Assert.Equal("<color=#FFFF00><b>Welcome to Tidal_Lynx38_games</b></color>\n<color=#C0C0C0><b>Today's Affirmation:</b></color>\n" + "I attract healthy, uplifting, and supportive connections.", greeter.affirmationDisplay.Text);

        greeter.Game();

        Assert.EndsWith(AffirmationLists.Of("RELATIONSHIP")[7], greeter.affirmationDisplay.Text);
        Assert.Equal([(0, 19), (0, 41), (0, 41)], player.World.Random.Ranges);
        Assert.Equal(["affirmations2=RELATIONSHIP"], player.World.Output);
    }

    [Fact]
    public void Another_draws_a_new_category_and_entry() =>
        Assert.Contains("\nI am enough.", Player.In("Home screen", draws: [18, 0, 0, 53]).Presses("Another").Screen);

    [Fact]
    public void Game_before_any_draw_generates_first()
    {
        // Both are disabled so that they draw nothing on their own. The later manager takes 0 and
        // 53, a category and an entry, which leaves 12 for the earlier one, whose display shows a
        // category name.
        var later = new HomeScreenManager2 { affirmationDisplay = new Label(), Enabled = false };
        var earlier = new HomeScreenManager { affirmationDisplay = new Label(), Enabled = false };
        var player = Player.With(new World(draws: [0, 53, 12]), new SceneObject(), later, earlier);

        later.Game();
        earlier.Game();

        Assert.EndsWith("\nI am enough.", later.affirmationDisplay.Text);
        Assert.Equal("LIFE_PURPOSE", earlier.affirmationDisplay.Text);
        Assert.Equal(["affirmations2=RANDOM_Short", "affirmations=RANDOM_Short"], player.World.Output);
    }

    [Fact]
    public void The_affirmations_are_1001_distinct_sentences_without_markup()
    {
        var lists = AffirmationLists.Categories.Select(AffirmationLists.Of).ToList();

        Assert.Equal([171, 100, 41, 41, 45, 45, 45, 46, 46, 46, 46, 46, 40, 40, 40, 40, 41, 41, 41], lists.Select(list => list.Count));
        Assert.Equal(1001, lists.SelectMany(list => list).Distinct().Count());
        // The pattern asks for 12 to 151 characters, a capital first, a full stop last and no
        // double spaces; angle brackets are not among the allowed characters, which rules out
        // markup.
        Assert.All(lists.SelectMany(list => list), text => Assert.Matches(@"^(?=.{12,151}$)[A-Z]([A-Za-z0-9,;'’—%-]| (?! ))+\.$", text));
    }

    [Fact]
    public void The_background_fades_by_game_time_at_the_sliders_speed()
    {
        // The first fade runs from black to blue without a draw. The draws after the greeting's
        // two are 1, blue again and so rejected, and 3, red.
        var player = Player.In("Home screen", draws: [0, 0, 1, 3]);
        var image = player.All<Image>().Single();

        player.Waits(0.5);
        Assert.Equal(new Colour(0, 0, 0.5f), image.Colour);

        player.World.Services.Clock.TimeScale = 0;
        player.Waits(9);
        Assert.Equal(new Colour(0, 0, 0.5f), image.Colour);

        // A stall ends one fade only. The next target is drawn again, since the first draw is blue itself.
        player.World.Services.Clock.TimeScale = 1;
        player.Waits(9);
        Assert.Equal(new Colour(0, 0, 1), image.Colour);

        player.All<Slider>().Single().Value = 2;
        player.Waits(0.25);
        // A quarter of a second at speed 2 covers half the fade from blue to red.
        Assert.Equal(new Colour(0.5f, 0, 0.5f), image.Colour);
    }

    [Fact]
    public void The_background_draws_from_all_five_colours()
    {
        // After the greeting's two zeros, 4, 2, 3 and 0 stand for silver, white, red and black.
        // Blue needs no draw, being the first target, and each fade lasts one second.
        var player = Player.In("Home screen", draws: [0, 0, 4, 2, 3, 0]);
        var image = player.All<Image>().Single();

        foreach (var hex in new[] { "#0000FF", "#C0C0C0", "#FFFFFF", "#FF0000", "#000000" })
        {
            player.Waits(1);
            Assert.Equal(Colour.FromHex(hex), image.Colour);
        }
    }

    /// <summary>
    /// A full turn takes ten seconds, so 2.5 seconds is a hue of 90 degrees and 7.5 is 270, with
    /// channels kept between 0.4 and 0.8.
    /// </summary>
    [Theory]
    [InlineData(2.5, 0.6, 0.8, 0.4)]
    [InlineData(7.5, 0.6, 0.4, 0.8)]
    public void The_hue_turns_from_red_through_green_to_blue(double seconds, float red, float green, float blue)
    {
        var colour = Player.In("Earlier home").Waits(seconds).All<Image>().Single().Colour;

        Assert.Equal([red, green, blue], [colour.R, colour.G, colour.B], (expected, actual) => Math.Abs(expected - actual) < 0.001);
    }

    [Fact]
    public void The_hue_cycle_restarts_past_a_full_turn_and_rests_under_a_random_colour()
    {
        var player = Player.In("Earlier home");
        var image = player.All<Image>().Single();

        Assert.Equal(new Colour(0.4f, 0.8f, 0.8f), player.Waits(5).All<Image>().Single().Colour);
        var random = player.Presses("Random colour").All<Image>().Single().Colour;
        player.Waits(1);
        Assert.Equal(random, image.Colour);

        player.Presses("Cycle colours");
        Assert.NotEqual(random, image.Colour);
        player.Waits(7);
        // Five seconds before the rest and seven after it pass the ten of a full turn. The hue
        // starts over at red; carrying the surplus on would have given a yellowish green.
        Assert.Equal(new Colour(0.8f, 0.4f, 0.4f), image.Colour);
    }

    [Fact]
    public void Exit_says_goodbye_and_quits_five_real_seconds_after_the_first_press()
    {
        var player = Player.In("Home screen");
        player.World.Services.Clock.TimeScale = 0;
        Assert.DoesNotContain("Goodbye", player.Screen);

        // The waits add up to 4.9 seconds from the first press, so the last 0.1 quits only if the
        // second press did not restart the countdown. Game time stands still throughout.
        player.Presses("Exit").Waits(2).Presses("Exit").Waits(2.9);
        Assert.Contains("Goodbye", player.Screen);
        Assert.False(player.World.HasQuit);

        Assert.True(player.Waits(0.1).World.HasQuit);
        Assert.Equal("The app has successfully closed!", player.World.Output[^1]);
    }

    [Fact]
    public void A_scene_change_cancels_the_exit() =>
        Assert.False(Player.In("Home screen").Presses("Exit").GoesTo("More").Waits(9).World.HasQuit);
}
