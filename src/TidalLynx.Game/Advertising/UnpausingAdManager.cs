using TidalLynx.Ads;

namespace TidalLynx.Game.Advertising;

/// <summary>
/// A manager that works on the service's thread and never pauses the game. It listens to no event of its rewarded
/// and app-open ads, and requests the next one right after a show. A generation decides about the interstitial.
/// </summary>
public abstract class UnpausingAdManager : FullAdManager
{
    protected const string InterstitialNotReady = "Interstitial ad is not ready yet.";

    public override void LoadRewardedAd() => _rewardedAd.Discard().Load();

    public override void LoadAppOpenAd() => _appOpenAd.Load();

    public override void ShowRewardedAd() => TryShow(_rewardedAd, LoadRewardedAd, LogReward);

    /// <summary>False if the slot has no ad ready.</summary>
    protected static bool TryShow(AdSlot slot, Action? reload = null, Action<Reward>? rewarded = null)
    {
        if (slot.Ready is not { } ad)
        {
            return false;
        }

        ad.Show(rewarded);
        reload?.Invoke();
        return true;
    }

    protected override void ShowAppOpenAd() => TryShow(_appOpenAd, LoadAppOpenAd);
}
