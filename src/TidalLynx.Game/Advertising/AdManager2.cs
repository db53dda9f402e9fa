namespace TidalLynx.Game.Advertising;

/// <summary>The plainest complete manager: sample ads, no events, and the next request right after each show.</summary>
public sealed class AdManager2 : UnpausingAdManager
{
    protected override AdUnits Units => SampleUnits;

    public override void LoadInterstitialAd() => _interstitialAd.Discard().Load();

    public override void ShowInterstitialAd()
    {
        if (!TryShow(_interstitialAd, LoadInterstitialAd))
        {
            Log.Info(InterstitialNotReady);
        }
    }
}
