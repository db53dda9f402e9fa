/*
 * Checks how full-screen ads and the desktop window affect each other: where input goes while an
 * ad is up, and which changes of the window state bring one. Both tests act through a Desk and
 * read the result from the ad service and the stage.
 */
using Avalonia.Controls;
using TidalLynx.Ads;
using static Avalonia.Input.PhysicalKey;

namespace TidalLynx.Desktop.Tests;

public class AdTests
{
    [AvaloniaFact]
    public void An_ad_keeps_mouse_and_keys_from_the_scene_and_Escape_returns_the_focus()
    {
        using var desk = new Desk("Pausing ads");

        // The click on Back comes while the ad is up. Had it reached the button beneath, the
        // active scene would no longer be Pausing ads.
        desk.Click(desk.Named<Button>("Rewarded ad")).Click(desk.Named<Button>("Back")).Press(Tab, Tab);
        Assert.Equal(("Pausing ads", "Close"), (desk.Stage.ActiveSceneName, desk.FocusedName));
        Assert.True(desk.Shows("Reward in 5 s"));
        desk.World.Time.Advance(TimeSpan.FromSeconds(5));
        Assert.True(desk.Settle().Shows("Reward earned!"));

        desk.Press(Escape);

        Assert.Null(desk.World.Ads.FullScreen);
        Assert.Equal(("Pausing ads", "Rewarded ad"), (desk.Stage.ActiveSceneName, desk.FocusedName));
    }

    [AvaloniaFact]
    public void Restoring_the_window_brings_the_app_open_ad_and_maximising_does_not()
    {
        using var desk = new Desk("Home screen");

        desk.Window.WindowState = WindowState.Maximized;
        Assert.Null(desk.Settle().World.Ads.FullScreen);

        desk.Window.WindowState = WindowState.Minimized;
        desk.Window.WindowState = WindowState.Normal;
        Assert.Equal(AdKind.AppOpen, desk.Settle().World.Ads.FullScreen?.Kind);

        desk.Click(desk.Named<Button>("Close"));
        Assert.Equal(1, desk.World.Services.Clock.TimeScale);
    }
}
