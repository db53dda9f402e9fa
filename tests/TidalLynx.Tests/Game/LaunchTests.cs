/*
 * Checks the launch and home scenes and what they rely on: the timed hand-over, scene moves,
 * social links, settings, the safe area and the date. Most tests drive a Player, whose World
 * records log output, errors and opened addresses for the asserts. Settings are loaded from
 * temporary directories, so a test controls the file's exact content.
 */
using System.Drawing;
using System.Numerics;
using TidalLynx.Game;
using TidalLynx.Game.Launch;
using TidalLynx.Stage.Services;

namespace TidalLynx.Tests.Game;

public class LaunchTests
{
    [Fact]
    public void The_launch_scene_hands_over_after_three_real_seconds()
    {
        var player = Player.In("Launch");
        // With the scaled clock stopped, the hand-over can come about only if the scene measures
        // real time.
        player.World.Services.Clock.TimeScale = 0;

        Assert.Equal("Launch", player.Waits(2.9).Waits().Stage.ActiveSceneName);
        // At 2.9 + 0.1 seconds the launch scene is still active; the change shows after one
        // further frame.
        Assert.Equal("Launch", player.Waits(0.1).Stage.ActiveSceneName);
        Assert.Equal("Home screen", player.Waits().Stage.ActiveSceneName);
    }

    [Fact]
    public void Leaving_the_launch_scene_drops_the_hand_over() =>
        Assert.Equal("More", Player.In("Launch").GoesTo("More").Waits(9).Waits().Stage.ActiveSceneName);

    [Fact]
    public void Reload_starts_the_scene_over_and_both_moves_are_logged()
    {
        var player = Player.In("Number game").Submits("3").Presses("Reload");
        // The submitted count had added a second row, so a single row proves that the scene was
        // built anew.
        Assert.Single(player.Rows);

        player.Presses("Back");
        Assert.Equal(["Scene refresh called", "Navigating code started", "Navigating to next scene"], player.World.Output[..3]);
    }

    [Theory]
    [InlineData("Launch")]
    [InlineData("Home screen")]
    public void Social_buttons_open_the_settings_addresses_but_only_web_ones(string scene)
    {
        using var files = new TempDirectory();
        // Instagram and Facebook are left out, so their default addresses must survive a file that
        // sets just some of the pages.
        files.Holding("settings.json", """{ "socialPages": { "youTube": "http://example.org/a?b=1", "snapchat": "file:///bin/sh" } }""");

        var world = Player.In(scene, directory: files.Path).Presses("YouTube").Presses("Instagram").Presses("Facebook").Presses("Snapchat").World;

        Assert.Equal(["http://example.org/a?b=1", "https://www.instagram.com/", "https://www.facebook.com/"], world.Opened);
        // The file address must not be opened; it turns up in the one logged error instead.
        Assert.Contains("file:///bin/sh", Assert.Single(world.Errors));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{ \"socialPages\": ")]
    [InlineData("{ \"adUnits\": { \"banner\": null } }")]
    [InlineData("{ \"adUnits\": 7 }")]
    public void Malformed_settings_give_one_error_line_and_the_defaults(string json)
    {
        using var files = new TempDirectory();
        var world = new World();

        // The comparison needs Settings to be equal by value, since Load returns a different
        // instance. Holding writes the file and returns its directory, which is what Load expects.
        Assert.Equal(new Settings(), Settings.Load(files.Holding("settings.json", json), world.Services.Log));
        Assert.Contains("settings.json", Assert.Single(world.Errors));
    }

    [Fact]
    public void The_shipped_settings_and_a_missing_file_both_mean_the_defaults()
    {
        using var empty = new TempDirectory();
        var world = new World();

        Assert.All([empty.Path, AppContext.BaseDirectory], directory => Assert.Equal(new Settings(), Settings.Load(directory, world.Services.Log)));
        Assert.Empty(world.Errors);
    }

    [Theory]
    [InlineData("Launch")]
    [InlineData("Home screen")]
    public void The_content_is_anchored_to_the_safe_area(string scene)
    {
        // The anchors are the safe rectangle's edges as shares of the screen: 100/1000 and
        // 240/2400 give 0.1, 900/1000 gives 0.9, and 2300/2400 gives 0.9583333.
        var world = new World { Screen = new ScreenArea(1000, 2400, new RectangleF(100, 240, 800, 2060)) };

        var rect = Player.In(scene, world).The<SafeAreaFitter>().Owner.Rect;

        Assert.Equal((new Vector2(0.1f, 0.1f), new Vector2(0.9f, 0.9583333f)), (rect.AnchorMin, rect.AnchorMax));
    }

    /// <summary>
    /// Day and month keep their places in all three rows and the separator follows the culture. The
    /// default Thai calendar would give a year 543 higher, so that row pins the Gregorian one.
    /// </summary>
    [Theory]
    [InlineData("en-US", "Today's date:05/03/2026")]
    [InlineData("de-DE", "Today's date:05.03.2026")]
    [InlineData("th-TH", "Today's date:05/03/2026")]
    public void The_date_follows_the_culture(string culture, string expected) =>
        Assert.Contains(expected, Player.In("Home screen", culture: culture).Screen);

    [Fact]
    public void A_date_without_a_label_is_one_error_line() =>
        Assert.Equal(["DateTextComponent is not linked in the Inspector!"], Player.With(new DisplayDate()).Waits().World.Errors);
}
