using System.Numerics;

namespace Kettlewick.Engine.Pathfinding;

/// <summary>
/// One path request: filled on the main thread, searched on the worker, delivered on the main thread.
/// Pooled by the navigation system; the worker touches only the search inputs, the path and the done flag.
/// </summary>
sealed class NavRequest
{
    readonly object gate = new();
    bool done;

    public NavGrid? grid;
    public Vector3 start, end;
    public NavPath path = null!;
    public Seeker? seeker;
    public Action<NavPath>? callback;
    /// <summary>Frame in which the request was made; it is delivered in the first later frame tick.</summary>
    public int frame;
    public volatile bool cancelled;

    public void Set(NavGrid? grid, Vector3 start, Vector3 end, NavPath path, Seeker? seeker,
        Action<NavPath>? callback, int frame)
    {
        this.grid = grid;
        this.start = start;
        this.end = end;
        this.path = path;
        this.seeker = seeker;
        this.callback = callback;
        this.frame = frame;
        cancelled = false;
        lock (gate) done = false;
    }

    /// <summary>Worker side: runs the search unless the request was dropped meanwhile.</summary>
    public void Run(NavPathfinder pathfinder)
    {
        try
        {
            if (!cancelled) pathfinder.FindPath(grid, start, end, path);
        }
        catch (Exception e)
        {
            path.Fail("The path search failed: " + e.Message);
        }
        finally
        {
            lock (gate)
            {
                done = true;
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>Main side: blocks until the worker has finished with the request.</summary>
    public void WaitDone()
    {
        lock (gate)
            while (!done) Monitor.Wait(gate);
    }

    public void Clear()
    {
        grid = null;
        path = null!;
        seeker = null;
        callback = null;
    }
}
