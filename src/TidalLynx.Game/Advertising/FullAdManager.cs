using TidalLynx.Ads;

namespace TidalLynx.Game.Advertising;

/// <summary>
/// What every complete ad manager does: it starts the service, then keeps a banner and one ad of each full-screen
/// kind and listens for the app's return. Once destroyed it is never reached again; its banner stays on screen.
/// </summary>
public abstract class FullAdManager : Component
{
    /// <summary>The ad network's published sample units, which serve test ads.</summary>
    protected static readonly AdUnits SampleUnits = new()
    {
        Banner = "ca-app-pub-3940256099942544/6300978111",
        Interstitial = "ca-app-pub-3940256099942544/1033173712",
        Rewarded = "ca-app-pub-3940256099942544/5224354917",
        AppOpen = "ca-app-pub-3940256099942544/3419835294",
    };

    protected AdSlot _interstitialAd = null!;
    protected AdSlot _rewardedAd = null!;
    protected AdSlot _appOpenAd = null!;

    // Held while a callback works, so that destruction waits for it rather than being undone by it.
    // It also keeps a banner load on the main thread from crossing the one at start-up.
    private readonly Lock _callbackLock = new();
    private IBannerView? _bannerView;
    private string _bannerId = "";

    /// <summary>The publisher's production units, unless a generation has others.</summary>
    protected virtual AdUnits Units => Services.Get<Settings>().AdUnits;

    private IAdService Ads => Services.Get<IAdService>();

    public void LoadBannerAd()
    {
        lock (_callbackLock)
        {
            _bannerView?.Destroy();
            _bannerView = Ads.CreateBanner(_bannerId, BannerSize.Standard, BannerPosition.Bottom);
            _bannerView.Load(new AdRequest());
        }
    }

    public abstract void LoadInterstitialAd();

    public abstract void ShowInterstitialAd();

    public abstract void LoadRewardedAd();

    public abstract void ShowRewardedAd();

    public abstract void LoadAppOpenAd();

    /// <summary>The app has returned to the foreground.</summary>
    protected abstract void ShowAppOpenAd();

    /// <summary>Every callback of the service hands its work to this. It runs at once, on the service's thread, unless the manager has gone.</summary>
    protected virtual void Deliver(Action work)
    {
        lock (_callbackLock)
        {
            if (IsAlive)
            {
                work();
            }
        }
    }

    protected void LogReward(Reward reward) =>
        Deliver(() => Log.Info(string.Format(Culture, "User earned reward: {0} {1}", reward.Amount, reward.Type)));

    protected override void OnCreated()
    {
        _bannerId = Units.Banner;
        _interstitialAd = new AdSlot(Ads, AdKind.Interstitial, Units.Interstitial, Deliver);
        _rewardedAd = new AdSlot(Ads, AdKind.Rewarded, Units.Rewarded, Deliver);
        _appOpenAd = new AdSlot(Ads, AdKind.AppOpen, Units.AppOpen, Deliver);
    }

    protected override void OnFirstFrame() => Ads.Start(() => Deliver(StartUp));

    protected override void OnDestroyed()
    {
        lock (_callbackLock)
        {
            Ads.AppStateChanged -= OnAppStateChanged;
        }
    }

    /// <summary>Stops or restarts game time and audio, for the whole app.</summary>
    protected void SetPaused(bool isPaused)
    {
        Clock.TimeScale = isPaused ? 0 : 1;
        Services.AudioPaused = isPaused;
    }

    private void StartUp()
    {
        Log.Info("AdMob Initialized.");
        LoadBannerAd();
        LoadInterstitialAd();
        LoadRewardedAd();
        LoadAppOpenAd();
        Ads.AppStateChanged += OnAppStateChanged;
    }

    private void OnAppStateChanged(AppState state) => Deliver(() =>
    {
        if (state == AppState.Foreground)
        {
            ShowAppOpenAd();
        }
    });
}
