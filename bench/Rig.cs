/*
 * Builds the game's stage and main window on offline ads, and acts as their host with a fixed
 * screen of 480 by 854. The caller decides when a frame happens: LayOutFrame runs one and stops
 * after layout, Draw then renders it, and GoTo does both after loading a scene. The constructor
 * ends with GoTo, so a new rig already shows its scene.
 */
using System.Diagnostics;
using System.Drawing;
using System.Globalization;
using Avalonia.Headless;
using Avalonia.Threading;
using TidalLynx.Ads.Offline;
using TidalLynx.Desktop;
using TidalLynx.Game;
using TidalLynx.Stage.Scenes;
using TidalLynx.Stage.Services;

namespace TidalLynx.Bench;

/// <summary>The app in its real window, with no display under it and frames run by hand.</summary>
internal sealed class Rig : IHost
{
    public Rig(string scene)
    {
        // Each Random starts from the same seed, so that repeated runs meet the same game.
        // Ordinary log output is dropped, while errors still reach the console.
        var services = new StageServices
        {
            Host = this,
            Log = new Log(TextWriter.Null, Console.Error),
            Clock = new StageClock(TimeProvider.System),
            Culture = CultureInfo.InvariantCulture,
            NewRandom = () => new Random(1),
        };
        var ads = new OfflineAdService(new CallbackThread().Post, TimeProvider.System, services.Log.Exception);
        Stage = GameApp.CreateStage(services, ads, AppContext.BaseDirectory);
        Window = new MainWindow(Stage, ads);
        Window.Show();
        GoTo(scene);
    }

    public SceneStage Stage { get; }

    public MainWindow Window { get; }

    public ScreenArea Screen => new(480, 854, new RectangleF(0, 0, 480, 854));

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// A scene that tries to open a link fails here and starts no browser.
    /// </summary>
    public void Open(Uri address) => throw new NotSupportedException();

    public void Quit() => throw new NotSupportedException();

    public void LayOutFrame()
    {
        Window.RunFrame();
        Window.UpdateLayout();
    }

    public static void Draw()
    {
        // Queued jobs run before the tick, so that what they change is in the drawn frame.
        Dispatcher.UIThread.RunJobs();
        AvaloniaHeadlessPlatform.ForceRenderTimerTick();
    }

    public void GoTo(string scene)
    {
        Stage.LoadScene(scene);
        LayOutFrame();
        Draw();
    }
}
