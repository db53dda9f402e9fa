using System.Collections.Concurrent;

namespace TidalLynx.Ads.Offline;

/// <summary>Runs work one piece after the other on a background thread, which never keeps the process alive.</summary>
public sealed class CallbackThread : IDisposable
{
    private readonly BlockingCollection<Action> queue = [];

    public CallbackThread() => new Thread(Run) { IsBackground = true, Name = "Ad callbacks" }.Start();

    /// <summary>Returns at once. The work must not throw.</summary>
    public void Post(Action work) => queue.Add(work);

    /// <summary>Lets the thread end once it has run what was posted. Post nothing afterwards.</summary>
    public void Dispose() => queue.CompleteAdding();

    private void Run()
    {
        foreach (var work in queue.GetConsumingEnumerable())
        {
            work();
        }
    }
}
