/*
 * Plays the scenes that hold an ad manager against an ad service that needs no network, and checks
 * what is shown, logged, paused and reloaded. Most tests build a Player through In, which puts
 * WatchedAds between the manager and the World's service, then press buttons or report app states.
 * Service callbacks are held back until WaitsForAds or ReleaseCallbacks lets them through, so
 * where those calls stand decides what the manager knows at each step. Results are read from the
 * service's banner and full-screen ad, the World's output and errors, and IsPaused. The test on
 * real threads builds its own service and does without In.
 */
using TidalLynx.Ads;
using TidalLynx.Ads.Offline;
using TidalLynx.Game.Advertising;

namespace TidalLynx.Tests.Ads;

/// <summary>
/// AdManager1.IsAdShowing is static and outlives a test. Tests within one xUnit collection do not
/// run in parallel, so they can't disturb that flag for one another.
/// </summary>
[Collection(nameof(ProcessWide))]
public sealed class AdManagerTests : IDisposable
{
    private const string Interstitial = "Show an ad";
    private const string Rewarded = "Rewarded ad";
    private const string RewardLine = "User earned reward: 10 coins";

    private readonly World world = new();
    private readonly WatchedAds ads;
    /// <summary>
    /// In and the settings test store their player here so that Dispose can leave its scene; it
    /// stays null in the test on real threads, which leaves the scene itself.
    /// </summary>
    private Player? current;

    public AdManagerTests() => ads = new WatchedAds(world.Ads);

    public static TheoryData<string> FullManagers => ["Home screen", "Logged ads", "Pausing ads", "Plain ads"];

    /// <summary>
    /// Time scale and audio have to change together. A mixed state such as (0, false) throws, so a
    /// half-finished pause fails the test whichever answer was expected.
    /// </summary>
    private bool IsPaused => (world.Services.Clock.TimeScale, world.Services.AudioPaused) switch
    {
        (0, true) => true,
        (1, false) => false,
        var mixed => throw new InvalidOperationException($"Half paused: {mixed}"),
    };

    // Leaving the scene clears the class-wide flag for the next test.
    public void Dispose() => current?.GoesTo("More");

    [Theory]
    [MemberData(nameof(FullManagers))]
    public void Each_kind_shows_closes_and_shows_again(string scene)
    {
        var player = In(scene).WaitsForAds();
        Assert.NotNull(world.Ads.Banner);

        // The kinds run through twice, because the second showing of a kind works only if closing
        // the first one led to a new load.
        foreach (var kind in Enum.GetValues<AdKind>().Concat(Enum.GetValues<AdKind>()))
        {
            // Five seconds are enough for the rewarded ad to pay out, which gives one reward line
            // per round and so the two counted at the end.
            Request(player, kind).WaitsForAds().Waits(5);
            Assert.Equal(kind, world.Ads.FullScreen?.Kind);
            Assert.Equal(scene is "Home screen" or "Pausing ads", IsPaused);

            world.Ads.CloseFullScreen();
            player.WaitsForAds();
            Assert.False(IsPaused);
        }

        Assert.Equal(2, world.Output.Count(line => line == RewardLine));
        Assert.Empty(world.Errors);
    }

    [Theory]
    [MemberData(nameof(FullManagers))]
    public void Each_kind_is_requested_with_its_own_unit_from_the_settings_or_the_samples(string scene)
    {
        using var files = new TempDirectory();
        // Four different one-letter units make a mix-up between kinds visible in the final
        // comparison.
        files.Holding("settings.json", """{ "adUnits": { "banner": "b", "interstitial": "i", "rewarded": "r", "appOpen": "a" } }""");
        var banners = new List<string>();
        ads.OnBanner = banners.Add;

        current = Player.In(scene, world, ads, files.Path).WaitsForAds();

        const string Sample = "ca-app-pub-3940256099942544/";
        // The order is banner, then the full-screen kinds as AdKind sorts them, to match the
        // sorted loads below. The two scenes not named here ignore the settings file and use the
        // sample units.
        string[] expected = scene is "Home screen" or "Logged ads"
            ? ["b", "i", "r", "a"]
            : [Sample + "6300978111", Sample + "1033173712", Sample + "5224354917", Sample + "3419835294"];
        Assert.Equal(expected, banners.Concat(ads.Loaded.OrderBy(load => load.Kind).Select(load => load.Unit)));
    }

    [Theory]
    [MemberData(nameof(FullManagers))]
    public void Going_to_the_background_shows_no_ad(string scene)
    {
        var player = In(scene).WaitsForAds();

        // Reporting the background is just the first half of what Request does for an app-open ad;
        // the return to the foreground is left out here.
        world.Ads.ReportAppState(AppState.Background);
        player.WaitsForAds();

        Assert.Null(world.Ads.FullScreen);
    }

    [Theory]
    [MemberData(nameof(FullManagers))]
    public void A_load_first_destroys_what_it_replaces_but_only_the_queueing_manager_its_app_open_ad(string scene)
    {
        var manager = In(scene).WaitsForAds().The<FullAdManager>();
        // WatchedAds calls this before it makes the new view, so a banner still present at that
        // moment would mean the old one had not been destroyed first.
        ads.OnBanner = _ => Assert.Null(world.Ads.Banner);

        manager.LoadBannerAd();
        manager.LoadInterstitialAd();
        manager.LoadRewardedAd();
        manager.LoadAppOpenAd();

        Assert.NotNull(world.Ads.Banner);
        // No callbacks have run since the four calls, so Loaded still holds the first set of ads.
        // Those that can still be shown were not destroyed: none on the home screen, the app-open
        // ad in the other scenes.
        Assert.Equal(scene == "Home screen" ? [] : [AdKind.AppOpen], ads.Loaded.Where(load => load.Ad.CanShow).Select(load => load.Kind));
    }

    [Fact]
    public void An_ad_that_has_been_shown_is_not_ready()
    {
        // The first press uses the ad up. It is not closed before the second press, so no
        // replacement has been loaded and the manager has to refuse.
        In("Logged ads").WaitsForAds().Presses(Interstitial).WaitsForAds().Presses(Interstitial).WaitsForAds();

        Assert.Equal("Interstitial ad is not ready yet.", world.Output[^1]);
        Assert.Empty(world.Errors);
    }

    [Theory]
    [InlineData("Home screen", new string[0])]
    [InlineData("Logged ads", new[] { "Loading interstitial ad...", "Interstitial ad is not ready yet." })]
    [InlineData("Plain ads", new[] { "Interstitial ad is not ready yet." })]
    [InlineData("Pausing ads", new[]
    {
        "Interstitial failed to load.", "Rewarded failed to load.", "App Open failed to load.", "Interstitial ad not ready.", "Rewarded ad not ready.",
    })]
    public void After_failed_loads_shows_are_refused_in_the_managers_own_words(string scene, string[] lines)
    {
        // Swaps the unit of every full-screen load for one the service rejects. Banners don't pass
        // through OnLoad.
        ads.OnLoad = _ => "";
        var player = In(scene);
        // Cleared before the callbacks run, so what the scene logs on loading is dropped while
        // "AdMob Initialized." is still to come.
        world.Output.Clear();

        player.WaitsForAds().Presses(Interstitial).Presses(Rewarded);
        Request(player, AdKind.AppOpen).WaitsForAds();

        Assert.Equal(["AdMob Initialized.", .. lines], world.Output);
        Assert.Equal(
            scene switch
            {
                "Home screen" => ["Interstitial failed to load: The ad unit identifier is empty."],
                "Logged ads" => ["Interstitial ad failed to load with error: The ad unit identifier is empty."],
                _ => [],
            },
            world.Errors);
        Assert.False(IsPaused || world.Ads.FullScreen is not null);
    }

    [Theory]
    [InlineData("Home screen")]
    [InlineData("Pausing ads")]
    public void While_an_ad_is_up_no_other_is_shown_and_the_game_stays_paused(string scene)
    {
        // The second press and the app-open request both arrive while the interstitial is up, so
        // the final check would catch either of them replacing it or ending the pause.
        var player = In(scene).WaitsForAds().Presses(Interstitial).Presses(Rewarded);

        Request(player, AdKind.AppOpen).WaitsForAds();

        Assert.Equal((AdKind.Interstitial, true), (world.Ads.FullScreen?.Kind, IsPaused));
    }

    [Theory]
    [MemberData(nameof(FullManagers))]
    public void A_manager_destroyed_under_its_ad_resumes_the_game_and_hears_nothing_more(string scene)
    {
        // The scene is left with the rewarded ad still on screen. Waiting past the reward and
        // closing the ad would each write a line if the manager were still listening, and the
        // app-open request would show an ad.
        var player = In(scene).WaitsForAds().Presses(Rewarded).GoesTo("More");
        world.Output.Clear();

        player.Waits(5).WaitsForAds();
        world.Ads.CloseFullScreen();
        Request(player, AdKind.AppOpen).WaitsForAds();

        Assert.Empty(world.Output);
        Assert.False(IsPaused || ads.HasSubscribers || world.Ads.FullScreen is not null);
        // The banner outlives its manager: leaving the scene does not destroy it.
        Assert.NotNull(world.Ads.Banner);
    }

    [Theory]
    [MemberData(nameof(FullManagers))]
    [InlineData("Ad start-up")]
    public void A_manager_destroyed_before_the_service_is_ready_never_starts(string scene)
    {
        // The scene is left before any callback is let through, so the service's ready signal
        // finds a manager that is already destroyed.
        In(scene).GoesTo("More").WaitsForAds();

        Assert.DoesNotContain(world.Output, line => line.StartsWith("AdMob", StringComparison.Ordinal));
        Assert.False(ads.HasSubscribers || world.Ads.Banner is not null);
    }

    [Theory]
    [InlineData("Home screen", null)]
    [InlineData("Pausing ads", "Interstitial Failed")]
    [InlineData("Logged ads", "Interstitial ad failed to show with error: Another ad is on screen.")]
    public void A_failed_show_leaves_the_game_running_and_another_ad_ready(string scene, string? line)
    {
        // The plain manager leaves its rewarded ad up when its scene goes, and that ad makes the
        // next scene's first interstitial fail to show.
        var player = In("Plain ads").WaitsForAds().Presses(Rewarded).GoesTo(scene).WaitsForAds();

        player.Presses(Interstitial).WaitsForAds();
        Assert.False(IsPaused);
        Assert.True(line is null || world.Output.Concat(world.Errors).Contains(line));

        // With the blocking ad gone, the second press succeeds only because the failed show was
        // followed by a new load.
        world.Ads.CloseFullScreen();
        player.Presses(Interstitial);
        Assert.Equal(AdKind.Interstitial, world.Ads.FullScreen?.Kind);
    }

    [Fact]
    public void The_pausing_manager_logs_every_step_but_only_the_main_threads_reach_the_screen()
    {
        var player = In("Pausing ads").WaitsForAds().Presses(Interstitial).WaitsForAds().Presses(Rewarded);
        Assert.True(AdManager1.IsAdShowing && !world.Services.MultiTouch);

        world.Ads.CloseFullScreen();
        player.WaitsForAds();

        Assert.Equal(
            ["AdMob Initialized.", "GAME PAUSED", "GAME PAUSED", "Interstitial Opened", "Another ad already showing.", "GAME RESUMED", "Interstitial Closed"],
            world.Output);
        // The output has a second "GAME PAUSED" and "Interstitial Opened" between these two lines.
        // Their absence here shows that what the callbacks logged did not reach the screen.
        Assert.Contains("Log\nGAME PAUSED\nAnother ad already showing.", player.Screen);
        Assert.True(!AdManager1.IsAdShowing && world.Services.MultiTouch);
    }

    [Fact]
    public void The_smallest_manager_only_says_that_the_service_is_ready()
    {
        In("Ad start-up").WaitsForAds();

        Assert.Equal(["AdMob Initialized"], world.Output);
        Assert.Null(world.Ads.Banner);
    }

    [Fact]
    public void The_queue_runs_in_a_frame_and_a_failing_action_leaves_those_behind_it_for_the_next()
    {
        var player = In("Home screen").WaitsForAds().Presses(Interstitial);
        player.ExpectsExceptions = true;
        // Set after the first loads are done, so it hits the reload that closing the interstitial
        // sets off.
        ads.OnLoad = _ => throw new InvalidOperationException();
        world.Ads.CloseFullScreen();
        Request(player, AdKind.AppOpen);
        world.ReleaseCallbacks();
        // The callbacks have run but no frame has, so their work is still queued and the game
        // stays paused.
        Assert.True(IsPaused);

        // This frame resumes the game and then meets the failing load. The app-open show queued
        // behind it has to wait for the next frame.
        player.Waits();
        Assert.False(IsPaused);

        player.Waits();
        Assert.Equal(AdKind.AppOpen, world.Ads.FullScreen?.Kind);
        Assert.Single(world.Errors);
    }

    [Theory]
    [MemberData(nameof(FullManagers))]
    public void Any_order_of_events_on_real_threads_ends_unpaused_and_unsubscribed(string scene)
    {
        using var thread = new CallbackThread();
        var service = new OfflineAdService(thread.Post, world.Time, world.Services.Log.Exception);
        var watched = new WatchedAds(service);
        var stage = Player.In(scene, world, watched).Stage;
        // A fixed seed repeats the same moves in each run, although the timing of the callback
        // thread still varies.
        var random = new Random(6);
        Action[] moves =
        [
            () => Manager().ShowInterstitialAd(),
            () => Manager().ShowRewardedAd(),
            () => world.Time.Advance(OfflineAdService.RewardDelay),
            () => service.ReportAppState((AppState)random.Next(2)),
            service.CloseFullScreen,
            stage.RunFrame,
            stage.RunFrame,
            LetCallbacksCatchUp,
        ];

        for (var step = 0; step < 20_000; step++)
        {
            moves[random.Next(moves.Length)]();
            if (random.Next(60) == 0)
            {
                // Reloads the scene in about one step of sixty, or some 330 times in the run, so
                // that managers are destroyed with callbacks still under way.
                stage.LoadScene(scene);
            }
        }

        // Leaving the scene comes first, so the last close and its callbacks meet a destroyed
        // manager. Waiting for the callback thread before the checks keeps late work from slipping
        // past them.
        stage.LoadScene("More");
        stage.RunFrame();
        service.CloseFullScreen();
        LetCallbacksCatchUp();

        // Shows that the random moves got at least one rewarded ad as far as its payout; without
        // this the checks below could pass on a run that did nothing.
        Assert.Contains(RewardLine, world.Output);
        Assert.DoesNotContain(world.Errors, line => line.Contains("Exception", StringComparison.Ordinal));
        Assert.False(IsPaused || watched.HasSubscribers || AdManager1.IsAdShowing);

        // Looked up anew for each move, since a reload replaces the manager and a kept reference
        // would point to the destroyed one.
        FullAdManager Manager() => stage.ActiveScene!.Root.Components.OfType<FullAdManager>().Single();

        void LetCallbacksCatchUp()
        {
            // Posts a marker behind the work already queued and waits for it. The time limit turns
            // a deadlock into a failed test instead of a run that hangs.
            var reached = new TaskCompletionSource();
            thread.Post(reached.SetResult);
            Assert.True(reached.Task.Wait(TimeSpan.FromMinutes(1)), "The callback thread is stuck.");
        }
    }

    private Player In(string scene) => current = Player.In(scene, world, ads);

    /// <summary>
    /// Asks for an ad as a user would: by button for two kinds, and for the app-open ad by leaving
    /// the app and coming back. The background has to be reported first, because the service passes
    /// on changes only and a lone return to the foreground would go unheard.
    /// </summary>
    private Player Request(Player player, AdKind kind)
    {
        if (kind != AdKind.AppOpen)
        {
            return player.Presses(kind == AdKind.Rewarded ? Rewarded : Interstitial);
        }

        world.Ads.ReportAppState(AppState.Background);
        world.Ads.ReportAppState(AppState.Foreground);
        return player;
    }
}
