/*
 * Implements the banners and full-screen ads, which keep little state themselves and change the
 * service's banner and showing fields under its lock. Their events go through the service's Raise,
 * so handlers run later from its queue and not inside the call. A successful Show hands over to
 * the service's Open, and the service calls RaiseClosed when the content is left.
 */
namespace TidalLynx.Ads.Offline;

// The objects that the service hands out. They share its lock.
public sealed partial class OfflineAdService
{
    private sealed class BannerView(OfflineAdService service, string adUnitId) : IBannerView
    {
        private DisplayedBanner? content;
        private bool isDestroyed;

        public void Load(AdRequest request)
        {
            lock (service.state)
            {
                // A destroyed view cannot come back through a late load, and a blank identifier
                // loads nothing.
                if (!isDestroyed && !string.IsNullOrWhiteSpace(adUnitId))
                {
                    service.banner = content = new DisplayedBanner(service.displayed++);
                }
            }
        }

        public void Destroy()
        {
            lock (service.state)
            {
                isDestroyed = true;
                // Clears the banner only if it is this view's own. If view A loaded serial 0 and
                // view B then serial 1, destroying A leaves B's banner up.
                if (service.banner == content)
                {
                    service.banner = null;
                }
            }
        }
    }

    private sealed class FullScreenAd(OfflineAdService service, AdKind kind) : IFullScreenAd
    {
        private volatile bool isSpent;

        public event Action? Opened;

        public event Action? Closed;

        public event Action<AdError?>? ShowFailed;

        public AdKind Kind => kind;

        public bool CanShow => !isSpent;

        public void Show(Action<Reward>? rewarded = null)
        {
            lock (service.state)
            {
                if (isSpent)
                {
                    Fail("The ad has already been shown or destroyed.");
                }
                else if (service.showing is not null)
                {
                    Fail("Another ad is on screen.");
                }
                else
                {
                    // Posted before the content opens, so that the reward and the closing can only
                    // follow it in the queue.
                    service.Raise(() => Opened);
                    service.Open(this, rewarded);
                }

                // A refused show spends the ad too, so one turned away by another ad cannot be
                // tried again.
                isSpent = true;
            }
        }

        public void Destroy() => isSpent = true;

        public void RaiseClosed() => service.Raise(() => Closed);

        private void Fail(string reason) => service.Raise(() => ShowFailed, handler => handler(new AdError(reason)));
    }
}
