using System.Globalization;
using TidalLynx.Stage.Services;

namespace TidalLynx.Stage.Scenes;

/// <summary>
/// A behaviour on a scene object. The stage calls its hooks on the main thread; an exception that leaves one
/// is logged, and the app goes on. The services are there from <see cref="OnCreated"/> on.
/// </summary>
public abstract class Component
{
    private readonly List<Routine> routines = [];
    private SceneStage? stage;
    private bool isRunning;
    private bool hadFirstFrame;
    private volatile bool isAlive;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>True from creation until just before <see cref="OnDestroyed"/>. Safe on any thread.</summary>
    public bool IsAlive => isAlive;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowEnabling();
        }
    } = true;

    protected SceneStage Stage => stage ?? throw new InvalidOperationException($"{GetType().Name} is in no loaded scene.");

    protected StageServices Services => Stage.Services;

    protected Log Log => Services.Log;

    protected StageClock Clock => Services.Clock;

    protected CultureInfo Culture => Services.Culture;

    protected Random Random => Services.Random;

    /// <summary>Once, followed at once by the first <see cref="OnEnabled"/>; both precede every first frame of the scene.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>On every frame while enabled, also while game time stands still.</summary>
    protected virtual void OnFrame() { }

    /// <summary>On being disabled, and before <see cref="OnDestroyed"/> if enabled until then.</summary>
    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Runs <paramref name="steps"/> up to its first wait now, and on from there in later frames. It dies with this component.</summary>
    protected void StartRoutine(IEnumerable<RealWait> steps)
    {
        var routine = new Routine(steps.GetEnumerator(), Clock, Log);
        if (routine.Resume())
        {
            routines.Add(routine);
        }
    }

    /// <summary>Calls once after a delay in real time, unless this component is destroyed first.</summary>
    protected void CallLater(Action call, float seconds)
    {
        StartRoutine(Steps());

        IEnumerable<RealWait> Steps()
        {
            yield return new RealWait(seconds);
            call();
        }
    }

    internal void Create(SceneStage host)
    {
        stage = host;
        isAlive = true;
        Call(static self => self.OnCreated());
        FollowEnabling();
    }

    internal void FollowEnabling()
    {
        var shouldRun = isAlive && Enabled && Owner.IsShown;
        if (shouldRun != isRunning)
        {
            isRunning = shouldRun;
            Call(shouldRun ? static self => self.OnEnabled() : static self => self.OnDisabled());
        }
    }

    internal void StartIfNew()
    {
        if (isRunning && !hadFirstFrame)
        {
            hadFirstFrame = true;
            Call(static self => self.OnFirstFrame());
        }
    }

    internal void RunFrame()
    {
        if (isRunning && hadFirstFrame)
        {
            Call(static self => self.OnFrame());
        }

        for (var i = 0; i < routines.Count; i++)
        {
            if (!routines[i].Resume())
            {
                routines.RemoveAt(i--);
            }
        }
    }

    internal void Destroy()
    {
        if (isAlive)
        {
            isAlive = false;
            FollowEnabling();
            Call(static self => self.OnDestroyed());
            routines.Clear();
        }
    }

    // The hook takes the component as its argument so that a frame allocates no delegate.
    private void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
