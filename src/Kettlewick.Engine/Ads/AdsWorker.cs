using System.Collections.Concurrent;

namespace Kettlewick.Engine.Ads;

/// <summary>The ads stand-in's own thread: runs callbacks one after another, in the order posted.
/// <paramref name="prepareThread"/> runs first on it (binding it to its engine, so callbacks can log and call
/// the ads API); a callback that throws is logged and does not stop the ones after it.</summary>
internal sealed class AdsWorker : IDisposable
{
    readonly BlockingCollection<Action> queue = new();

    public AdsWorker(Action prepareThread)
    {
        var thread = new Thread(() => Run(prepareThread)) { IsBackground = true, Name = "Ads" };
        thread.Start();
    }

    /// <summary>Queues the callback; after <see cref="Dispose"/> it is dropped.</summary>
    public void Post(Action action)
    {
        try { queue.Add(action); }
        catch (InvalidOperationException) { }
    }

    void Run(Action prepareThread)
    {
        prepareThread();
        foreach (var action in queue.GetConsumingEnumerable())
        {
            try { action(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }

    /// <summary>Runs what is already posted, then ends the thread.</summary>
    public void Dispose() => queue.CompleteAdding();
}
