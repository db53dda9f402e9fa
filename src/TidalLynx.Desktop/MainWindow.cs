/*
 * Drives the stage about sixty times a second and copies its active scene into Avalonia controls.
 * A dispatcher timer calls RunFrame, which advances the stage and then mirrors it: a changed scene
 * gets a new view, and the scene, banner and overlay views sync. Clicks and key presses mirror as
 * well, between frames. While the ad overlay is active, the scene's holder is disabled and the
 * focused element is remembered. Minimising slows the timer and stops the mirroring, but the stage
 * runs on.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.Threading;
using TidalLynx.Ads;
using TidalLynx.Ads.Offline;
using TidalLynx.Desktop.Input;
using TidalLynx.Desktop.Look;
using TidalLynx.Desktop.Views;
using TidalLynx.Game;
using TidalLynx.Game.Advertising;
using TidalLynx.Stage.Scenes;

namespace TidalLynx.Desktop;

/// <summary>Runs the stage's frames and mirrors its scene, with the banner under it and a full-screen ad over both.</summary>
internal sealed class MainWindow : Window
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly TimeSpan MinimisedFrameTime = TimeSpan.FromSeconds(0.1);

    private readonly SceneStage stage;
    private readonly OfflineAdService ads;
    private readonly HouseAds houseAds;
    private readonly View banner;
    private readonly View overlay;
    private readonly Decorator sceneHolder = new();
    private readonly DispatcherTimer frames = new() { Interval = FrameTime };
    private Scene? shownScene;
    private View? sceneView;
    /// <summary>
    /// Holds a value only while an ad keeps the scene disabled, and stays null if nothing had the
    /// focus.
    /// </summary>
    private IInputElement? focusBeforeAd;

    public MainWindow(SceneStage stage, OfflineAdService ads, Func<PointerEventArgs, TimeSpan>? timeOfPress = null)
    {
        (this.stage, this.ads) = (stage, ads);
        houseAds = new HouseAds(ads);
        (banner, overlay) = (View.Of(houseAds.Banner), View.Of(houseAds.Overlay));

        Title = GameApp.Title;
        Background = Palette.Page;
        ((Width, Height), (MinWidth, MinHeight)) = SizesOnScreen();
        WindowStartupLocation = WindowStartupLocation.CenterScreen;
        DockPanel.SetDock(banner.Control, Dock.Bottom);
        // A DockPanel gives its last child the space that is left, so the scene fills what the
        // banner does not take. The overlay comes last in the outer Panel and is therefore drawn
        // above both.
        Content = new Panel { Children = { new DockPanel { Children = { banner.Control, sceneHolder } }, overlay.Control } };

        stage.LayoutRequested += LayOutNow;
        frames.Tick += (_, _) => RunFrame();

        new HeldKeyGuard().Watch(this);
        new DoubleClickGuard(timeOfPress).Watch(this);
        FieldFocus.KeepWithin(sceneHolder);

        // A fast player's next key or click must find the screen as the game left it, so neither can wait for the next frame.
        AddHandler(Button.ClickEvent, (_, _) => Mirror());
        // Bubbling lets the focused control act on the key first. Handled events are wanted too,
        // because the input field marks Enter as handled after submitting.
        AddHandler(KeyDownEvent, (_, _) => Mirror(), RoutingStrategies.Bubble, handledEventsToo: true);
    }

    private bool IsMinimised => WindowState == WindowState.Minimized;

    /// <summary>Runs the first frame now, so that the window opens with its scene, and the others on a timer.</summary>
    public void StartFrames()
    {
        RunFrame();
        frames.Start();
        // The icon is fetched only after the window has opened, so that it does not hold up the
        // first picture.
        Opened += (_, _) => DispatcherTimer.RunOnce(() => Icon = Art.WindowIcon(), TimeSpan.FromSeconds(0.1));
    }

    public void RunFrame()
    {
        stage.RunFrame();
        Mirror();
    }

    protected override void OnKeyDown(KeyEventArgs e)
    {
        // A key that was already handled must not also go back. Otherwise Escape closes the ad if
        // one is up, or clicks the scene's Back button, and counts as handled even where there is
        // no such button.
        base.OnKeyDown(e);
        if (!e.Handled && e.Key == Key.Escape)
        {
            (houseAds.Overlay.IsActive ? houseAds.Close : stage.ActiveScene?.Back)?.Click();
            e.Handled = true;
        }
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == WindowStateProperty)
        {
            ads.ReportAppState(IsMinimised ? AppState.Background : AppState.Foreground);
            frames.Interval = IsMinimised ? MinimisedFrameTime : FrameTime;
        }
    }

    protected override void OnClosed(EventArgs e)
    {
        // A running timer would go on calling RunFrame for a closed window.
        frames.Stop();
        base.OnClosed(e);
    }

    // Of several screens, this is the one that the window will be centred on.
    private WindowSizes SizesOnScreen() => (Screens.ScreenFromPoint(Position) ?? Screens.Primary) is { } screen
        ? WindowSizes.Preferred.Within(screen.WorkingArea.Size, screen.Scaling)
        : WindowSizes.Preferred;

    /// <summary>
    /// Brings the controls' sizes up to date within the stage's own call. If the active scene has
    /// changed but is not mirrored yet, sceneView still belongs to the old one, so there is nothing
    /// useful to measure.
    /// </summary>
    private void LayOutNow()
    {
        if (shownScene == stage.ActiveScene && !IsMinimised)
        {
            sceneView?.Sync();
            UpdateLayout();
        }
    }

    private void Mirror()
    {
        // Nothing is lost by skipping this, as the first frame after the window is restored syncs
        // the views with the current state.
        if (IsMinimised)
        {
            return;
        }

        if (shownScene != stage.ActiveScene)
        {
            shownScene = stage.ActiveScene;
            sceneView = View.Of(shownScene!.Root);
            sceneHolder.Child = sceneView.Control;
            // The remembered element belonged to the scene that was just replaced, so it must not
            // get the focus back.
            focusBeforeAd = null;
        }

        houseAds.Update();
        KeepInputFromScene(houseAds.Overlay.IsActive);
        sceneView?.Sync();
        banner.Sync();
        overlay.Sync();
    }

    /// <summary>
    /// Runs with each mirroring but acts only on a change, with the holder's IsEnabled as the
    /// record of the last state. Without that check, a second call during an ad would overwrite the
    /// saved focus.
    /// </summary>
    private void KeepInputFromScene(bool isAdUp)
    {
        if (isAdUp && sceneHolder.IsEnabled)
        {
            // Read before disabling, because a disabled control loses the focus.
            focusBeforeAd = FocusManager?.GetFocusedElement();
            sceneHolder.IsEnabled = false;
        }
        else if (!isAdUp && !sceneHolder.IsEnabled)
        {
            // Enabled before the focus returns, because a disabled control cannot take it.
            sceneHolder.IsEnabled = true;
            focusBeforeAd?.Focus(NavigationMethod.Directional);
            focusBeforeAd = null;
        }
    }
}
