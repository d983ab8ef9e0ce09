namespace Kettlewick.Engine.Core;

/// <summary>Held Starts run a portion a frame in the order queued; what they create queues behind them.</summary>
internal sealed class StagedStarts
{
    private readonly List<Behaviour> queue;
    private readonly List<Behaviour> started;
    private int perFrame;
    private int next;

    public StagedStarts(List<Behaviour> held, int perFrame)
    {
        queue = held;
        started = new List<Behaviour>(held.Count);
        this.perFrame = perFrame;
        foreach (var b in queue) b.startWaiting = true;
    }

    /// <summary>The behaviours started here, in order; the runner joins those still live after the last portion.</summary>
    public List<Behaviour> Started => started;

    public void Add(Behaviour b)
    {
        b.startWaiting = true;
        queue.Add(b);
    }

    /// <summary>The rest start in the next portion.</summary>
    public void RunRestAtOnce() => perFrame = int.MaxValue;

    /// <summary>Starts up to the budget; returns whether some are left.</summary>
    public bool RunPortion(EngineInstance engine)
    {
        int end = queue.Count - next <= perFrame ? queue.Count : next + perFrame;
        for (; next < end; next++)
        {
            var b = queue[next];
            b.startQueued = false;
            if (b.isDestroyed || !b.live || b.started)
            {
                b.startWaiting = false;
                continue;
            }
            b.started = true;
            started.Add(b);
            engine.Guard(b, "Start", static x => x.CallStart());
        }
        return next < queue.Count;
    }
}
