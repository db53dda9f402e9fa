namespace TidalLynx.Stage.Services;

/// <summary>Real time, and game time, which runs at <see cref="TimeScale"/> times its pace.</summary>
public sealed class StageClock(TimeProvider time)
{
    private readonly long origin = time.GetTimestamp();
    private TimeSpan? lastTick;
    private volatile float timeScale = 1;

    public DateTime LocalNow => time.GetLocalNow().DateTime;

    /// <summary>Real time since this clock was made.</summary>
    public TimeSpan RealTime => time.GetElapsedTime(origin);

    /// <summary>Seconds of game time between the last frame and this one.</summary>
    public float DeltaSeconds { get; private set; }

    /// <summary>0 stops game time. Safe on any thread, and kept across scene changes.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value;
    }

    internal void Tick()
    {
        var now = RealTime;
        DeltaSeconds = (float)(now - (lastTick ?? now)).TotalSeconds * timeScale;
        lastTick = now;
    }
}
