namespace TidalLynx.Ads;

/// <summary>
/// An ad network. Every operation here and on its ads returns at once and may be called from any thread. Every
/// callback and event arrives on a thread of the service, never from inside a call.
/// </summary>
public interface IAdService
{
    /// <summary>Raised whenever the app moves between background and foreground.</summary>
    event Action<AppState> AppStateChanged;

    /// <summary>Calls <paramref name="ready"/> once, when ads may be requested.</summary>
    void Start(Action ready);

    IBannerView CreateBanner(string adUnitId, BannerSize size, BannerPosition position);

    /// <summary>Calls <paramref name="completed"/> once. The load has succeeded if it brings an ad and no error.</summary>
    void Load(AdKind kind, string adUnitId, AdRequest request, Action<IFullScreenAd?, AdError?> completed);
}

/// <summary>A banner, which the service displays by itself from its load until it is destroyed.</summary>
public interface IBannerView
{
    void Load(AdRequest request);

    void Destroy();
}

/// <summary>A loaded ad, good for one show. A show ends in <see cref="Closed"/> or in <see cref="ShowFailed"/>.</summary>
public interface IFullScreenAd
{
    event Action Opened;

    event Action Closed;

    event Action<AdError?> ShowFailed;

    /// <summary>True until the ad has been shown or destroyed.</summary>
    bool CanShow { get; }

    /// <param name="rewarded">Called between opening and closing, if the player earns the reward of a rewarded ad.</param>
    void Show(Action<Reward>? rewarded = null);

    /// <summary>Releases the ad. Content that is up stays up, and its events and reward still come.</summary>
    void Destroy();
}
