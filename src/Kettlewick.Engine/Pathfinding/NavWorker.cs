namespace Kettlewick.Engine.Pathfinding;

/// <summary>
/// Runs path requests one after another on a thread-pool thread, in the order they were queued, with one
/// set of search buffers. Grids are immutable, so a search never races the main thread.
/// </summary>
sealed class NavWorker : IThreadPoolWorkItem
{
    readonly object gate = new();
    readonly Queue<NavRequest> pending = new(64);
    readonly NavPathfinder pathfinder = new();
    bool running;

    public void Enqueue(NavRequest request)
    {
        lock (gate)
        {
            pending.Enqueue(request);
            if (running) return;
            running = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute()
    {
        while (true)
        {
            NavRequest? request;
            lock (gate)
            {
                if (!pending.TryDequeue(out request))
                {
                    running = false;
                    return;
                }
            }
            request.Run(pathfinder);
        }
    }
}
