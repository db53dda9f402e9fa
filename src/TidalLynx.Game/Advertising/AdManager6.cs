using TidalLynx.Ads;

namespace TidalLynx.Game.Advertising;

/// <summary>
/// The ad manager that does all its work on the main thread: a callback only queues an action, and each frame runs
/// the queue. It pauses the game while an ad is up and loads the next one when that has gone.
/// </summary>
public sealed class AdManager6 : FullAdManager
{
    private readonly Lock _queueLock = new();
    private readonly List<Action?> _queuedActions = [];
    private bool _isAdUp;

    public override void LoadInterstitialAd() =>
        _interstitialAd.Discard().Load(RegisterInterstitialEvents, error => Log.Error("Interstitial failed to load: " + error));

    public override void LoadRewardedAd() => _rewardedAd.Discard().Load(RegisterRewardedEvents);

    public override void LoadAppOpenAd() => _appOpenAd.Discard().Load(RegisterAppOpenEvents);

    public override void ShowInterstitialAd() => Show(_interstitialAd);

    public override void ShowRewardedAd() => Show(_rewardedAd, LogReward);

    protected override void ShowAppOpenAd() => Show(_appOpenAd);

    protected override void Deliver(Action work) => ExecuteOnMainThread(work);

    /// <summary>An action that throws ends the drain and is not run again; those behind it wait for the next frame.</summary>
    protected override void OnFrame()
    {
        lock (_queueLock)
        {
            var taken = 0;
            try
            {
                while (taken < _queuedActions.Count)
                {
                    _queuedActions[taken++]?.Invoke();
                }
            }
            finally
            {
                _queuedActions.RemoveRange(0, taken);
            }
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        lock (_queueLock)
        {
            _queuedActions.Clear();
        }

        // The ad's close will not reach this manager any more.
        if (_isAdUp)
        {
            ResumeGame();
        }
    }

    private void ExecuteOnMainThread(Action action)
    {
        lock (_queueLock)
        {
            if (IsAlive)
            {
                _queuedActions.Add(action);
            }
        }
    }

    private void RegisterInterstitialEvents(IFullScreenAd ad) => WhenGone(ad, LoadInterstitialAd);

    private void RegisterRewardedEvents(IFullScreenAd ad) => WhenGone(ad, LoadRewardedAd);

    private void RegisterAppOpenEvents(IFullScreenAd ad) => WhenGone(ad, LoadAppOpenAd);

    private void WhenGone(IFullScreenAd ad, Action reload)
    {
        ad.Closed += () => ExecuteOnMainThread(Gone);
        ad.ShowFailed += _ => ExecuteOnMainThread(Gone);

        void Gone()
        {
            ResumeGame();
            reload();
        }
    }

    // One ad at a time: with two, the first to end would resume the game under the other.
    private void Show(AdSlot slot, Action<Reward>? rewarded = null)
    {
        if (!_isAdUp && slot.Ready is { } ad)
        {
            PauseGame();
            ad.Show(rewarded);
        }
    }

    private void PauseGame() => SetPaused(_isAdUp = true);

    private void ResumeGame() => SetPaused(_isAdUp = false);
}
