using TidalLynx.Ads;

namespace TidalLynx.Game.Advertising;

/// <summary>Only starts the ad service, and says so on the service's thread.</summary>
public sealed class AdsManager : Component
{
    protected override void OnFirstFrame() => Services.Get<IAdService>().Start(() =>
    {
        if (IsAlive)
        {
            Log.Info("AdMob Initialized");
        }
    });
}
