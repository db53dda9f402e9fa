/*
 * Starts the desktop app and connects its parts. Main reads the command line first and, if that
 * yields no scene, returns its exit code before Avalonia is touched. Otherwise it sets up the
 * platform, creates the services, ads, stage and window, loads the scene, runs the first frame and
 * enters the message loop. The order matters: a window can only be created on a platform that is
 * set up, and the scene is loaded before the first frame so that there is something to mirror.
 */
using System.Globalization;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.ApplicationLifetimes;
using Avalonia.Threading;
using TidalLynx.Ads.Offline;
using TidalLynx.Game;
using TidalLynx.Stage.Services;

namespace TidalLynx.Desktop;

/// <summary>The one place where the app meets the real clock, culture, console, threads and screen.</summary>
internal static class Program
{
    /// <summary>
    /// Windows wants a UI thread in a single-threaded apartment, which the clipboard and drag and
    /// drop depend on.
    /// </summary>
    [STAThread]
    private static int Main(string[] args)
    {
        var (output, errors) = (OrNowhere(() => Console.Out), OrNowhere(() => Console.Error));
        var (scene, exitCode) = CommandLine.Read(args, output, errors);
        if (scene is null)
        {
            return exitCode;
        }

        var log = new Log(output, errors);
        using var lifetime = new ClassicDesktopStyleApplicationLifetime { ShutdownMode = ShutdownMode.OnMainWindowClose };
        try
        {
            // This sets up the platform without entering the loop, so a missing display fails here
            // and ends in exit code 1.
            App.Configure().UsePlatformDetect().With(X11Options()).SetupWithLifetime(lifetime);
        }
        catch (Exception failure)
        {
            // The base exception is the innermost cause. Its line ends become blanks, so the
            // message stays on one line.
            log.Error($"{GameApp.Title} needs a display and could not open one: {failure.GetBaseException().Message}".ReplaceLineEndings(" "));
            return 1;
        }

        Dispatcher.UIThread.UnhandledException += (_, e) =>
        {
            log.Exception(e.Exception);
            // Without this, an exception from a frame or an input handler would end the process
            // instead of only being logged.
            e.Handled = true;
        };

        var host = new DesktopHost(lifetime, log);
        var services = new StageServices
        {
            Host = host,
            Log = log,
            Clock = new StageClock(TimeProvider.System),
            Culture = CultureInfo.CurrentCulture,
            NewRandom = () => new Random(),
        };
        var ads = new OfflineAdService(new CallbackThread().Post, TimeProvider.System, log.Exception);
        var stage = GameApp.CreateStage(services, ads, AppContext.BaseDirectory);
        var window = new MainWindow(stage, ads);
        lifetime.MainWindow = window;

        stage.LoadScene(scene);
        window.StartFrames();
        return lifetime.Start();
    }

    // The console throws when asked for a stream that the app was started without.
    private static TextWriter OrNowhere(Func<TextWriter> stream)
    {
        try
        {
            return stream();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // What is written here vanishes, so callers need no null check. Exceptions of other
            // types still pass through.
            return TextWriter.Null;
        }
    }

    // Software rendering starts sooner than OpenGL in half the memory, and these screens need no more.
    private static X11PlatformOptions X11Options() => new()
    {
        RenderingMode = [X11RenderingMode.Software],
        UseRetainedFramebuffer = true,
        OverlayPopups = true,
        UseDBusMenu = false,
        UseDBusFilePicker = false,
    };
}
