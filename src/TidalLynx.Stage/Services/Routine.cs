namespace TidalLynx.Stage.Services;

/// <summary>What a routine yields: a wait in real time, which the time scale does not stretch.</summary>
public readonly record struct RealWait(float Seconds);

internal sealed class Routine(IEnumerator<RealWait> steps, StageClock clock, Log log)
{
    private TimeSpan due;

    /// <summary>Runs the next step if its wait is over. False once the routine has ended or failed.</summary>
    public bool Resume()
    {
        if (clock.RealTime < due)
        {
            return true;
        }

        try
        {
            if (steps.MoveNext())
            {
                due = clock.RealTime + TimeSpan.FromSeconds(steps.Current.Seconds);
                return true;
            }
        }
        catch (Exception failure)
        {
            log.Exception(failure);
        }

        return false;
    }
}
