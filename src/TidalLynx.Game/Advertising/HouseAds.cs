/*
 * Builds its two panels once, in the constructor, and afterwards changes only their texts,
 * pictures and visibility. Update polls the service for its current banner and full-screen ad, and
 * the ad's serial number picks the creative that a Face writes into its widgets. Close works the
 * other way: it asks the service to end the full-screen ad, and the overlay goes once an Update
 * finds none.
 */
using TidalLynx.Ads;
using TidalLynx.Ads.Offline;
using TidalLynx.Game.Scenes;
using static TidalLynx.Game.Scenes.Layout;

namespace TidalLynx.Game.Advertising;

/// <summary>
/// Gives the offline ad service something to show: ads for the app's own games. Its two widgets belong to no scene,
/// since ads outlive scenes; the window places them and calls <see cref="Update"/> on every frame.
/// </summary>
public sealed class HouseAds
{
    private const string Mark = "Sample ad";

    private static readonly (string Picture, string Title, string Pitch)[] Creatives =
    [
        (Pictures.Numbers, "Number game", "Too high? Too low? Close in!"),
        (Pictures.Words, "Word game", "One letter at a time."),
        (Pictures.Trivia, "Trivia", "How much do you know?"),
    ];

    private readonly OfflineAdService service;
    private readonly Face small = new(36, new Label(style: TextStyle.Heading), new Label(style: TextStyle.Caption));
    private readonly Face large = new(144, new Label(style: TextStyle.Display) { Centred = true }, new Label { Centred = true });
    private readonly Label status = Caption("");

    public HouseAds(OfflineAdService service)
    {
        this.service = service;
        Close = new Button("Close", ButtonStyle.Primary).Does(service.CloseFullScreen);

        var heading = Row(Growing(small.Title), new Label(Mark, TextStyle.Caption));
        var lines = new Panel(Arrangement.Column, Spacer(), heading, small.Pitch, Spacer()) { Gap = Space.None, Grow = 1 };
        Banner = new Panel(Arrangement.Row, small.Picture, lines)
        {
            Surface = Surface.Band,
            Gap = Space.Medium,
            MaxWidth = BannerSize.Standard.Width,
            Height = BannerSize.Standard.Height,
            IsActive = false,
        };

        var card = new Panel(Arrangement.Column, Caption(Mark), large.Picture, Column(large.Title, large.Pitch), status, Close)
        {
            Surface = Surface.Card,
            Padding = Space.Huge,
            Gap = Space.Large,
        };
        var page = new Panel(Arrangement.Column, Spacer(), card, Spacer()) { Gap = Space.None, Padding = Space.Huge, MaxWidth = 420 };
        Overlay = new Panel(Arrangement.Layers, new ScrollView(Mark, page)) { Surface = Surface.Scrim, IsActive = false };
    }

    /// <summary>Active while there is a banner.</summary>
    public Panel Banner { get; }

    /// <summary>Active while a full-screen ad is up.</summary>
    public Panel Overlay { get; }

    public Button Close { get; }

    public void Update()
    {
        var banner = service.Banner;
        Banner.IsActive = banner is not null;
        if (banner is not null)
        {
            small.Show(banner.Serial);
        }

        var fullScreen = service.FullScreen;
        if (fullScreen is { } ad)
        {
            large.Show(ad.Serial);
            status.Text = StatusOf(ad);
            // The overlay still holds the state of the previous update here, so focus moves to the
            // button only when an ad appears and not on every frame. This is why IsActive is
            // assigned last.
            if (!Overlay.IsActive)
            {
                Close.Focus();
            }
        }

        Overlay.IsActive = fullScreen is not null;
    }

    /// <summary>
    /// The order of the arms matters: a wait of zero must be caught before the general wait, or it
    /// would read "Reward in 0 s". Rounding up keeps the countdown from showing 0 early, so 2.1
    /// seconds left reads 3. An ad without a reward has no RewardIn and falls through to its kind.
    /// </summary>
    private static string StatusOf(DisplayedAd ad) => ad switch
    {
        { RewardIn.Ticks: 0 } => "<color=#28A745><b>Reward earned!</b></color>",
        { RewardIn: { } wait } => $"<color=#FFFDD0><b>Reward in {(int)Math.Ceiling(wait.TotalSeconds)} s</b></color>",
        { Kind: AdKind.AppOpen } => "Welcome back!",
        _ => "Find it on the home screen.",
    };

    private sealed record Face(int Size, Label Title, Label Pitch)
    {
        public Picture Picture { get; } = new(Pictures.Logo, Size);

        /// <summary>
        /// The serial wraps round the creatives, so with three of them serial 3 shows the first
        /// again and serial 4 the second. The same serial gives the same creative on every frame;
        /// it must not be negative.
        /// </summary>
        public void Show(int serial) => (Picture.Name, Title.Text, Pitch.Text) = Creatives[serial % Creatives.Length];
    }
}
