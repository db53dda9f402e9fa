namespace TidalLynx.Ads.Offline;

/// <summary>A banner to draw. <paramref name="Serial"/> counts what has been displayed, so that the creative can vary.</summary>
public sealed record DisplayedBanner(int Serial);

/// <summary>Full-screen content to draw. <paramref name="RewardIn"/> is zero once paid, and null if there is no reward.</summary>
public readonly record struct DisplayedAd(int Serial, AdKind Kind, TimeSpan? RewardIn);

/// <summary>
/// Stands in for an ad network without using one. It draws nothing: whoever owns the screen reads
/// <see cref="Banner"/> and <see cref="FullScreen"/>, and reports what the player does.
/// </summary>
/// <param name="post">Queues a callback for another thread, in order, and returns at once.</param>
/// <param name="time">Counts down to a reward.</param>
/// <param name="report">Hears of an exception in a callback, which stops nothing.</param>
public sealed partial class OfflineAdService(Action<Action> post, TimeProvider time, Action<Exception> report) : IAdService
{
    public static readonly TimeSpan RewardDelay = TimeSpan.FromSeconds(5);

    private static readonly AdError NoAdUnit = new("The ad unit identifier is empty.");

    // Callbacks are posted under this lock, which fixes their order, and run outside it.
    private readonly Lock state = new();
    private AppState appState = AppState.Foreground;
    private DisplayedBanner? banner;
    private Showing? showing;
    private int displayed;

    public event Action<AppState>? AppStateChanged;

    /// <summary>The newest banner that has loaded, unless it has been destroyed.</summary>
    public DisplayedBanner? Banner => Volatile.Read(ref banner);

    public DisplayedAd? FullScreen
    {
        get
        {
            lock (state)
            {
                return showing is null ? null : new DisplayedAd(showing.Serial, showing.Ad.Kind, RewardIn(showing));
            }
        }
    }

    public void Start(Action ready) => Raise(() => ready);

    public IBannerView CreateBanner(string adUnitId, BannerSize size, BannerPosition position) => new BannerView(this, adUnitId);

    public void Load(AdKind kind, string adUnitId, AdRequest request, Action<IFullScreenAd?, AdError?> completed)
    {
        var ad = string.IsNullOrWhiteSpace(adUnitId) ? null : new FullScreenAd(this, kind);
        Raise(() => completed, handler => handler(ad, ad is null ? NoAdUnit : null));
    }

    /// <summary>The window's word that the app has gone to the background or come back.</summary>
    public void ReportAppState(AppState next)
    {
        lock (state)
        {
            if (next != appState)
            {
                appState = next;
                Raise(() => AppStateChanged, handler => handler(next));
            }
        }
    }

    /// <summary>The player leaves the full-screen content. A reward that is not yet due is lost.</summary>
    public void CloseFullScreen()
    {
        lock (state)
        {
            if (showing is not { } leaving)
            {
                return;
            }

            // The countdown may have reached zero on screen a moment before its timer fires.
            if (RewardIn(leaving) == TimeSpan.Zero)
            {
                Pay(leaving);
            }

            leaving.Countdown?.Dispose();
            showing = null;
            leaving.Ad.RaiseClosed();
        }
    }

    private void Open(FullScreenAd ad, Action<Reward>? rewarded)
    {
        var opened = showing = new Showing(ad, displayed++, time.GetTimestamp()) { Unpaid = rewarded };
        if (ad.Kind == AdKind.Rewarded)
        {
            opened.Countdown = time.CreateTimer(_ => Pay(opened), null, RewardDelay, Timeout.InfiniteTimeSpan);
        }
    }

    private TimeSpan? RewardIn(Showing content) => content.Countdown is null
        ? null
        : TimeSpan.FromTicks(Math.Max(0, (RewardDelay - time.GetElapsedTime(content.OpenedAt)).Ticks));

    private void Pay(Showing content)
    {
        lock (state)
        {
            if (content == showing && content.Unpaid is { } rewarded)
            {
                content.Unpaid = null;
                Raise(() => rewarded, handler => handler(new Reward(10, "coins")));
            }
        }
    }

    private void Raise(Func<Action?> handlers) => Raise(handlers, handler => handler());

    // The handlers are read on delivery, so one that was removed meanwhile is not called.
    private void Raise<THandler>(Func<THandler?> handlers, Action<THandler> call)
        where THandler : Delegate => post(() =>
        {
            foreach (var handler in Delegate.EnumerateInvocationList(handlers()))
            {
                try
                {
                    call(handler);
                }
                catch (Exception failure)
                {
                    report(failure);
                }
            }
        });

    private sealed class Showing(FullScreenAd ad, int serial, long openedAt)
    {
        public FullScreenAd Ad => ad;

        public int Serial => serial;

        public long OpenedAt => openedAt;

        public Action<Reward>? Unpaid { get; set; }

        public ITimer? Countdown { get; set; }
    }
}
