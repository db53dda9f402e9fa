/*
 * Gives the game what depends on the desktop: the window's size, a way to open an address, and the
 * shutdown. Open picks the launcher of the operating system and leaves the rest to OpenWith, whose
 * task is not awaited, so the game runs on while the launcher works and a failed launch shows only
 * in the log.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Drawing;
using Avalonia.Controls.ApplicationLifetimes;
using TidalLynx.Stage.Services;

namespace TidalLynx.Desktop;

internal sealed class DesktopHost(IClassicDesktopStyleApplicationLifetime lifetime, Log log) : IHost
{
    /// <summary>A window has no cut-outs, so all of it is safe.</summary>
    public ScreenArea Screen
    {
        get
        {
            var window = lifetime.MainWindow!;
            // The window measures in logical units, and the scaling turns them into pixels: a
            // width of 480 at a scaling of 1.5 gives 720.
            var (width, height) = ((float)(window.Width * window.RenderScaling), (float)(window.Height * window.RenderScaling));
            return new ScreenArea(width, height, new RectangleF(0, 0, width, height));
        }
    }

    public void Open(Uri address)
    {
        string[] opener =
            OperatingSystem.IsWindows() ? ["rundll32.exe", "url.dll,FileProtocolHandler"]
            : OperatingSystem.IsMacOS() ? ["open"]
            : ["xdg-open"];
        _ = OpenWith(opener, address, log);
    }

    public void Quit() => lifetime.Shutdown();

    /// <summary>Gives the address to a program as one argument, with no shell between, and logs it if that fails.</summary>
    internal static async Task OpenWith(string[] opener, Uri address, Log log)
    {
        try
        {
            using var process = Process.Start(opener[0], [.. opener[1..], address.AbsoluteUri]);
            await process.WaitForExitAsync();
            if (process.ExitCode != 0)
            {
                log.Error($"Could not open {address.AbsoluteUri}: {opener[0]} ended with code {process.ExitCode}.");
            }
        }
        catch (Win32Exception)
        {
            // Process.Start throws this exception if the program is missing or cannot be run, so
            // there is no exit code to log.
            log.Error($"Could not open {address.AbsoluteUri}: {opener[0]} could not be started.");
        }
    }
}
