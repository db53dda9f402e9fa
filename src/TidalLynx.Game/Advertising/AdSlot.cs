using TidalLynx.Ads;

namespace TidalLynx.Game.Advertising;

/// <summary>Holds a manager's one loaded ad of a kind. Safe on any thread.</summary>
/// <param name="ads">Where the ads come from.</param>
/// <param name="kind">The kind of ad.</param>
/// <param name="adUnitId">Its ad unit.</param>
/// <param name="deliver">Runs the work of a callback where its manager wants it, or drops it once the manager has gone.</param>
public sealed class AdSlot(IAdService ads, AdKind kind, string adUnitId, Action<Action> deliver)
{
    private IFullScreenAd? ad;

    /// <summary>The ad, if it can be shown. Read it once for each operation: a callback may replace it at any time.</summary>
    public IFullScreenAd? Ready => Volatile.Read(ref ad) is { CanShow: true } loaded ? loaded : null;

    /// <summary>Destroys the ad and leaves the slot empty.</summary>
    public AdSlot Discard()
    {
        Interlocked.Exchange(ref ad, null)?.Destroy();
        return this;
    }

    /// <summary>Requests an ad, which replaces the present one without destroying it. A failure is not retried.</summary>
    /// <param name="loaded">Runs before the ad can be shown, so that handlers attached here miss no event.</param>
    /// <param name="failed">Gets the error's text, which is empty if the service gave none.</param>
    public void Load(Action<IFullScreenAd>? loaded = null, Action<string>? failed = null) =>
        ads.Load(kind, adUnitId, new AdRequest(), (result, error) => deliver(() =>
        {
            if (error is not null || result is null)
            {
                failed?.Invoke(error?.Text ?? "");
                return;
            }

            loaded?.Invoke(result);
            Volatile.Write(ref ad, result);
        }));
}
