namespace Kettlewick.Engine.Core;

/// <summary>The per-engine dispatch lists of the lifecycle calls and the queue of pending Starts.</summary>
internal sealed class BehaviourDispatch
{
    private const int ListCount = 3;
    private readonly EngineInstance engine;
    private readonly DispatchList[] lists = [new(0), new(1), new(2)];
    private List<Behaviour> pendingStarts = new(64);
    private List<Behaviour> startsRunning = new(64);
    private List<Behaviour>? heldStarts;
    private StagedStarts? releasing;
    private readonly HashSet<Behaviour> quitReceivers = new();

    public BehaviourDispatch(EngineInstance engine) => this.engine = engine;

    public static int[] NewSlots() => [-1, -1, -1];

    public void QueueStart(Behaviour behaviour)
    {
        if (behaviour.startQueued) return;
        behaviour.startQueued = true;
        if (releasing is not null) releasing.Add(behaviour);
        else (heldStarts ?? pendingStarts).Add(behaviour);
    }

    /// <summary>Whether held Starts are still being run a portion a frame; the behaviours started so far wait to join.</summary>
    public bool StartsReleasing => releasing is not null;

    public void HoldStarts() => heldStarts ??= new List<Behaviour>(256);

    /// <summary>
    /// The held Starts run from the next frame on, <paramref name="perFrame"/> a frame (0: all at once; a portioned
    /// release already running then ends in the next frame).
    /// </summary>
    public void ReleaseStarts(int perFrame = 0)
    {
        if (perFrame == 0) releasing?.RunRestAtOnce();
        if (heldStarts is null) return;
        if (perFrame > 0) releasing = new StagedStarts(heldStarts, perFrame);
        else pendingStarts.AddRange(heldStarts);
        heldStarts = null;
    }

    /// <summary>
    /// Runs the next portion of the released Starts; what they create queues behind them. After the last portion
    /// all of them join the dispatch lists at once, in the order started. Returns whether some are left.
    /// </summary>
    public bool RunReleasedStarts()
    {
        if (releasing is null) return false;
        if (releasing.RunPortion(engine)) return true;
        engine.Coroutines.RestartFrameWaits();
        foreach (var b in releasing.Started)
        {
            b.startWaiting = false;
            if (b.live && !b.isDestroyed) Join(b);
        }
        releasing = null;
        return false;
    }

    /// <summary>Calls Start on every behaviour queued so far, then lets it join the dispatch lists.</summary>
    public void RunPendingStarts()
    {
        while (pendingStarts.Count > 0)
        {
            (pendingStarts, startsRunning) = (startsRunning, pendingStarts);
            foreach (var b in startsRunning)
            {
                b.startQueued = false;
                if (b.isDestroyed || !b.live || b.started) continue;
                b.started = true;
                engine.Guard(b, "Start", static x => x.CallStart());
                if (b.live && !b.isDestroyed) Join(b);
            }
            startsRunning.Clear();
        }
    }

    public void Join(Behaviour b)
    {
        var info = b.TypeInfo;
        if (info.Has(LifecycleMethod.FixedUpdate)) lists[0].Add(b);
        if (info.Has(LifecycleMethod.Update)) lists[1].Add(b);
        if (info.Has(LifecycleMethod.LateUpdate)) lists[2].Add(b);
    }

    public void Leave(Behaviour b)
    {
        for (int i = 0; i < ListCount; i++) lists[i].Remove(b);
    }

    public void TrackQuit(Behaviour b) => quitReceivers.Add(b);
    public void UntrackQuit(Behaviour b) => quitReceivers.Remove(b);

    public void RunFixedUpdate() => Run(lists[0], "FixedUpdate", static b => b.CallFixedUpdate());
    public void RunUpdate() => Run(lists[1], "Update", static b => b.CallUpdate());
    public void RunLateUpdate() => Run(lists[2], "LateUpdate", static b => b.CallLateUpdate());

    public void RunApplicationQuit()
    {
        foreach (var b in quitReceivers.ToArray())
            engine.Guard(b, "OnApplicationQuit", static x => x.CallApplicationQuit());
    }

    public void Compact()
    {
        for (int i = 0; i < ListCount; i++) lists[i].Compact();
    }

    /// <summary>Walks a list; an exception is logged with the object's name and the walk goes on.</summary>
    private void Run(DispatchList list, string method, Action<Behaviour> call)
    {
        int i = 0;
        while (i < list.Count)
        {
            try
            {
                for (; i < list.Count; i++)
                {
                    var b = list[i];
                    if (b is not null) call(b);
                }
            }
            catch (Exception ex)
            {
                engine.LogBehaviourException(list[i], method, ex);
                i++;
            }
        }
    }
}
