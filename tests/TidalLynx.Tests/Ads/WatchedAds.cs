using System.Collections.Concurrent;
using TidalLynx.Ads;

namespace TidalLynx.Tests.Ads;

/// <summary>Passes everything on to a real service, keeping track of subscriptions and loads, and letting a test meddle with loads.</summary>
internal sealed class WatchedAds(IAdService inner) : IAdService
{
    private Action<AppState>? subscribers;

    public event Action<AppState> AppStateChanged
    {
        add
        {
            lock (inner)
            {
                subscribers += value;
                inner.AppStateChanged += value;
            }
        }

        remove
        {
            lock (inner)
            {
                subscribers -= value;
                inner.AppStateChanged -= value;
            }
        }
    }

    public bool HasSubscribers => subscribers is not null;

    /// <summary>Every full-screen ad that has loaded, oldest first.</summary>
    public ConcurrentQueue<(AdKind Kind, string Unit, IFullScreenAd Ad)> Loaded { get; } = [];

    /// <summary>Hears of a banner's unit before its view is made.</summary>
    public Action<string>? OnBanner { get; set; }

    /// <summary>Gives the unit to load in place of the one asked for.</summary>
    public Func<string, string> OnLoad { get; set; } = unit => unit;

    public void Start(Action ready) => inner.Start(ready);

    public IBannerView CreateBanner(string adUnitId, BannerSize size, BannerPosition position)
    {
        OnBanner?.Invoke(adUnitId);
        return inner.CreateBanner(adUnitId, size, position);
    }

    public void Load(AdKind kind, string adUnitId, AdRequest request, Action<IFullScreenAd?, AdError?> completed) =>
        inner.Load(kind, OnLoad(adUnitId), request, (ad, error) =>
        {
            if (ad is not null)
            {
                Loaded.Enqueue((kind, adUnitId, ad));
            }

            completed(ad, error);
        });
}
