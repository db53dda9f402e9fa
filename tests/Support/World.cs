/*
 * Plays the host for an app under test: it records what the app prints, opens or quits, and
 * supplies the time, the draws and the screen. One fake time provider drives both the stage clock
 * and the ad service, so a single Advance moves the two together. Ad callbacks wait in a queue
 * until ReleaseCallbacks runs them, which lets a test decide when they arrive.
 */
using System.Collections.Concurrent;
using System.Drawing;
using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using TidalLynx.Ads.Offline;
using TidalLynx.Stage.Services;

namespace TidalLynx.Tests.Support;

/// <summary>Everything outside the app, under a test's control: clock, random numbers, log, system and ad callbacks.</summary>
public sealed class World : IHost
{
    private readonly ConcurrentQueue<Action> callbacks = new();

    public World(int[]? draws = null, string culture = "en-GB")
    {
        Random = new ScriptedRandom(draws ?? []);
        // NewRandom hands out one shared instance, so scripted draws are used up in the order in
        // which the whole app asks for them.
        Services = new StageServices
        {
            Host = this,
            Log = new Log(new LineWriter(Output), new LineWriter(Errors)),
            Clock = new StageClock(Time),
            Culture = CultureInfo.GetCultureInfo(culture),
            NewRandom = () => Random,
        };
        Ads = new OfflineAdService(callbacks.Enqueue, Time, Services.Log.Exception);
    }

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 3, 5, 12, 0, 0, TimeSpan.Zero));

    public ScriptedRandom Random { get; }

    public StageServices Services { get; }

    public OfflineAdService Ads { get; }

    public List<string> Output { get; } = [];

    public List<string> Errors { get; } = [];

    public List<string> Opened { get; } = [];

    public bool HasQuit { get; private set; }

    public ScreenArea Screen { get; set; } = new(480, 854, new RectangleF(0, 0, 480, 854));

    public void Open(Uri address) => Opened.Add(address.AbsoluteUri);

    public void Quit() => HasQuit = true;

    /// <summary>Runs the ad callbacks that wait, and any that they cause, on another thread as the real service would.</summary>
    public void ReleaseCallbacks()
    {
        if (callbacks.IsEmpty)
        {
            return;
        }

        var thread = new Thread(() =>
        {
            while (callbacks.TryDequeue(out var callback))
            {
                callback();
            }
        });
        thread.Start();
        // Waiting here means that the callbacks' effects are complete when the method returns,
        // though they ran on another thread.
        thread.Join();
    }

    private sealed class LineWriter(List<string> lines) : StringWriter
    {
        public override void WriteLine(string? value) => lines.Add(value ?? "");
    }
}
