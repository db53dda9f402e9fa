/*
 * Keeps one interstitial in a slot and logs what happens to it. Loading attaches handlers to the
 * new ad, and its closing or failure to show starts the next load, which closes the cycle. A
 * failed load is only logged, so the slot then stays empty until LoadInterstitialAd is called
 * again.
 */
using TidalLynx.Ads;

namespace TidalLynx.Game.Advertising;

/// <summary>The manager that logs each step of its interstitial, and reloads it once it has gone.</summary>
public sealed class AdManager : UnpausingAdManager
{
    public override void LoadInterstitialAd()
    {
        // Load replaces an ad without destroying it, so the old one has to go first.
        _interstitialAd.Discard();
        Log.Info("Loading interstitial ad...");
        _interstitialAd.Load(
            loaded: ad =>
            {
                Log.Info("Interstitial ad loaded successfully.");
                // Runs before the slot offers the ad for showing, so no event is missed.
                RegisterEventHandlers(ad);
            },
            failed: error => Log.Error("Interstitial ad failed to load with error: " + error));
    }

    public override void ShowInterstitialAd()
    {
        if (!TryShow(_interstitialAd))
        {
            Log.Info(InterstitialNotReady);
        }
    }

    private void RegisterEventHandlers(IFullScreenAd ad)
    {
        ad.Closed += () => Deliver(() =>
        {
            Log.Info("Interstitial ad closed.");
            LoadInterstitialAd();
        });
        ad.ShowFailed += error => Deliver(() =>
        {
            Log.Error("Interstitial ad failed to show with error: " + error?.Text);
            LoadInterstitialAd();
        });
    }
}
