/*
 * Builds the pages that try out the ad managers, each with an explanatory card and a log panel.
 * Three of them go through WithButtons and differ only in the manager and the text, while StartUp
 * has no buttons. A LogDisplay attached to each page writes main-thread log lines into the panel's
 * label.
 */
using TidalLynx.Game.Advertising;
using TidalLynx.Game.NumberGames.Diagnostics;
using static TidalLynx.Game.Scenes.Layout;

namespace TidalLynx.Game.Scenes;

internal static class AdScenes
{
    public static Scene Logged(Page page) => WithButtons(page, new AdManager(), "This manager logs each step of its full-screen ad.");

    public static Scene Pausing(Page page) => WithButtons(page, new AdManager1(), "This manager pauses the game while one of its ads is up.");

    public static Scene Plain(Page page) => WithButtons(page, new AdManager2(), "This manager shows an ad and loads the next at once.");

    public static Scene StartUp(Page page)
    {
        var log = LogView();
        var about = new Label("This manager only starts the ad service. Its one line comes from the service's thread, so it appears on standard output alone.");
        return page.Titled(Card(about), log).With(new LogDisplay(log.Label), new AdsManager());
    }

    /// <summary>
    /// The buttons are bound to the methods of this very manager, so the same instance has to be
    /// attached to the scene, as WithButtons does.
    /// </summary>
    public static Panel ShowButtons(FullAdManager manager, ButtonStyle style) => EvenRow(
        new Button("Show an ad", style).Does(manager.ShowInterstitialAd),
        new Button("Rewarded ad", style).Does(manager.ShowRewardedAd));

    private static Scene WithButtons(Page page, FullAdManager manager, string about)
    {
        // Kept in a variable because it is used twice: the panel is laid out on the page, and its
        // label goes to the LogDisplay.
        var log = LogView();
        return page.Titled(
            Card(new Label(about), new Label("Minimise and restore the window for its welcome-back ad.", TextStyle.Caption)),
            log,
            ShowButtons(manager, ButtonStyle.Primary)).With(new LogDisplay(log.Label), manager);
    }

    private static TextPanel LogView() => TextPanel.Log("Nothing yet. Lines from the ad service's thread go to standard output only.");
}
