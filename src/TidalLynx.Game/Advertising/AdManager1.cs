using TidalLynx.Ads;

namespace TidalLynx.Game.Advertising;

/// <summary>
/// The manager that works on the service's thread, pauses the game around its sample ads and logs every event.
/// While an ad of any instance is up, no instance shows another.
/// </summary>
public sealed class AdManager1 : FullAdManager
{
    private const string AnotherShowing = "Another ad already showing.";

    private static bool isAdShowing;

    /// <summary>True from a pause to the next resume of any instance, across scene changes.</summary>
    public static bool IsAdShowing => Volatile.Read(ref isAdShowing);

    protected override AdUnits Units => SampleUnits;

    public override void LoadInterstitialAd() => _interstitialAd.Discard().Load(
        ad => Watch(ad, "Interstitial Opened", "Interstitial Closed", "Interstitial Failed"),
        _ => Log.Info("Interstitial failed to load."));

    public override void LoadRewardedAd() => _rewardedAd.Discard().Load(
        ad => Watch(ad, "Rewarded Opened", "Rewarded Closed", "Rewarded Failed"),
        _ => Log.Info("Rewarded failed to load."));

    public override void LoadAppOpenAd() => _appOpenAd.Load(
        ad => Watch(ad, "App Open Opened", "App Open Closed", "App Open Failed"),
        _ => Log.Info("App Open failed to load."));

    public override void ShowInterstitialAd() => ShowOrSayWhyNot(_interstitialAd, LoadInterstitialAd, "Interstitial ad not ready.");

    public override void ShowRewardedAd() => ShowOrSayWhyNot(_rewardedAd, LoadRewardedAd, "Rewarded ad not ready.", LogReward);

    protected override void ShowAppOpenAd()
    {
        if (_appOpenAd.Ready is { } ad)
        {
            TryShow(ad, LoadAppOpenAd);
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ResumeGame();
    }

    private void ShowOrSayWhyNot(AdSlot slot, Action reload, string notReady, Action<Reward>? rewarded = null)
    {
        if (slot.Ready is not { } ad)
        {
            Log.Info(IsAdShowing ? AnotherShowing : notReady);
        }
        else if (!TryShow(ad, reload, rewarded))
        {
            Log.Info(AnotherShowing);
        }
    }

    private bool TryShow(IFullScreenAd ad, Action reload, Action<Reward>? rewarded = null)
    {
        // Tested and set in one step: a button and a foreground event can get here at the same time.
        if (Interlocked.Exchange(ref isAdShowing, true))
        {
            return false;
        }

        PauseGame();
        ad.Show(rewarded);
        reload();
        return true;
    }

    private void Watch(IFullScreenAd ad, string opened, string closed, string failed)
    {
        ad.Opened += () => React(PauseGame, opened);
        ad.Closed += () => React(ResumeGame, closed);
        ad.ShowFailed += _ => React(ResumeGame, failed);

        void React(Action step, string line) => Deliver(() =>
        {
            step();
            Log.Info(line);
        });
    }

    private void PauseGame() => Switch(isPaused: true, "GAME PAUSED");

    private void ResumeGame() => Switch(isPaused: false, "GAME RESUMED");

    private void Switch(bool isPaused, string line)
    {
        Volatile.Write(ref isAdShowing, isPaused);
        SetPaused(isPaused);
        Services.MultiTouch = !isPaused;
        Log.Info(line);
    }
}
