/*
 * Pins down the rules of the offline ad service that the manager tests lean on: when a reward is
 * paid, when a show fails, which banner counts and which app states are passed on. Handlers write
 * into one shared list, so a test compares the order of events as well as their number, after
 * ReleaseCallbacks has delivered them.
 */
using TidalLynx.Ads;
using TidalLynx.Ads.Offline;

namespace TidalLynx.Tests.Ads;

public class OfflineAdServiceTests
{
    private readonly World world = new();
    private readonly List<string> events = [];

    /// <summary>
    /// Closing at 4.9 seconds comes before the countdown ends, so even the extra minute pays
    /// nothing; at 5 the reward lands between opening and closing.
    /// </summary>
    [Theory]
    [InlineData(4.9, new[] { "opened", "closed" })]
    [InlineData(5, new[] { "opened", "reward", "closed" })]
    public void A_destroyed_ad_stays_up_and_pays_only_after_its_countdown(double secondsWatched, string[] expected)
    {
        var ad = Loaded(AdKind.Rewarded);
        ad.Show(_ => events.Add("reward"));
        ad.Destroy();
        world.Time.Advance(TimeSpan.FromSeconds(secondsWatched));
        Assert.Equal(OfflineAdService.RewardDelay - TimeSpan.FromSeconds(secondsWatched), world.Ads.FullScreen?.RewardIn);

        world.Ads.CloseFullScreen();
        world.Time.Advance(TimeSpan.FromMinutes(1));
        Assert.Empty(events);
        world.ReleaseCallbacks();

        Assert.Equal(expected, events);
    }

    [Fact]
    public void An_ad_shows_once_and_never_over_another()
    {
        var (first, second) = (Loaded(AdKind.Interstitial), Loaded(AdKind.AppOpen));

        first.Show();
        second.Show();
        world.Ads.CloseFullScreen();
        first.Show();
        world.ReleaseCallbacks();

        // The second ad fails because the first is up, and the first fails later because it was
        // used. The failed show uses up the second ad too.
        Assert.Equal(["opened", "failed", "closed", "failed"], events);
        Assert.False(first.CanShow || second.CanShow);
        Assert.Null(world.Ads.FullScreen);
    }

    [Fact]
    public void Only_the_newest_banner_is_displayed()
    {
        var (older, newer) = (Banner("a"), Banner("b"));
        var displayed = world.Ads.Banner;

        older.Destroy();
        Banner("");
        Assert.NotNull(displayed);
        Assert.Same(displayed, world.Ads.Banner);

        newer.Destroy();
        Assert.Null(world.Ads.Banner);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_stops_no_other_and_only_moves_are_reported()
    {
        world.Ads.AppStateChanged += _ => throw new InvalidOperationException();
        world.Ads.AppStateChanged += state => events.Add($"{state}");

        // Of four reports two are changes: the first repeats the starting state and the third
        // repeats the second. The throwing handler therefore logs two errors.
        Array.ForEach([AppState.Foreground, AppState.Background, AppState.Background, AppState.Foreground], world.Ads.ReportAppState);
        world.ReleaseCallbacks();

        Assert.Equal(["Background", "Foreground"], events);
        Assert.Equal(2, world.Errors.Count);
    }

    private IBannerView Banner(string unit)
    {
        var banner = world.Ads.CreateBanner(unit, BannerSize.Standard, BannerPosition.Bottom);
        banner.Load(new AdRequest());
        return banner;
    }

    /// <summary>
    /// The load completes inside ReleaseCallbacks, so ad is null until then and handlers can be
    /// attached only afterwards.
    /// </summary>
    private IFullScreenAd Loaded(AdKind kind)
    {
        IFullScreenAd? ad = null;
        world.Ads.Load(kind, "unit", new AdRequest(), (result, _) => ad = result);
        world.ReleaseCallbacks();
        ad!.Opened += () => events.Add("opened");
        ad.Closed += () => events.Add("closed");
        ad.ShowFailed += _ => events.Add("failed");
        return ad;
    }
}
