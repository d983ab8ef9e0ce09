/*
 * Decides which behaviours receive Start, the update calls and the quit call, and in what order.
 * QueueStart collects a behaviour; RunPendingStarts, which EngineInstance.Tick calls ahead of
 * FixedUpdate and Update, starts it once and joins it to the list of each update method its type
 * has. The Run methods walk those lists. Leave only punches holes, so Compact must wait until no
 * walk is running; Tick calls it at the end of the frame.
 */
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
    private readonly HashSet<Behaviour> quitReceivers = new();

    public BehaviourDispatch(EngineInstance engine) => this.engine = engine;

    /// <summary>
    /// One slot per dispatch list, indexed by the list's kind; -1 means not in that list, so the
    /// length must match ListCount.
    /// </summary>
    public static int[] NewSlots() => [-1, -1, -1];

    public void QueueStart(Behaviour behaviour)
    {
        if (behaviour.startQueued) return;
        behaviour.startQueued = true;
        (heldStarts ?? pendingStarts).Add(behaviour);
    }

    public void HoldStarts() => heldStarts ??= new List<Behaviour>(256);

    public void ReleaseStarts()
    {
        if (heldStarts is null) return;
        pendingStarts.AddRange(heldStarts);
        heldStarts = null;
    }

    /// <summary>Calls Start on every behaviour queued so far, then lets it join the dispatch lists.</summary>
    public void RunPendingStarts()
    {
        while (pendingStarts.Count > 0)
        {
            (pendingStarts, startsRunning) = (startsRunning, pendingStarts);
            // A Start that queues another behaviour adds to the swapped-in list, so this
            // enumeration stays valid and the outer loop starts the newcomer in the same call,
            // unless starts are held.
            foreach (var b in startsRunning)
            {
                b.startQueued = false;
                if (b.isDestroyed || !b.live || b.started) continue;
                b.started = true;
                engine.Guard(b, "Start", static x => x.CallStart());
                // Start may have ended the behaviour's live state or destroyed it, so both are
                // checked again; one whose Start threw still joins.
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
        // Walks a copy, since a handler that tracks another behaviour would invalidate the set's
        // enumeration.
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
                // The index still names the call that threw, so a throw at 3 resumes at 4. The
                // entry is null if the behaviour left the list before throwing; then only the
                // method name is logged.
                engine.LogBehaviourException(list[i], method, ex);
                i++;
            }
        }
    }
}
