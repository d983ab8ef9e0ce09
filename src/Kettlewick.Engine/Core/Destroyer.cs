/*
 * Takes objects out of the world, at once or later. Schedule files an object under a due time or
 * in the end-of-frame list, and ProcessEndOfFrame, called once per Tick, moves expired timers into
 * that list and empties it. DestroyNow does the work and picks the path by type: a game object
 * goes with its whole subtree, a component alone. It returns early when isDestroyed is set, so one
 * object may be requested several times.
 */
namespace Kettlewick.Engine.Core;

/// <summary>Carries out destruction: at the end of the frame, after a delay, or at once.</summary>
internal sealed class Destroyer
{
    private readonly EngineInstance engine;
    private List<EngineObject> endOfFrame = new();
    private List<EngineObject> running = new();
    private readonly PriorityQueue<EngineObject, double> timed = new();

    public Destroyer(EngineInstance engine) => this.engine = engine;

    public void Schedule(EngineObject obj, float seconds)
    {
        if (seconds > 0f)
        {
            // Due on the scaled game clock: 2 seconds asked for at time 10 fall due at 12.
            // destroyQueued stays unset, so a request without delay can still overtake the timer.
            timed.Enqueue(obj, engine.Clock.timeAsDouble + seconds);
            return;
        }
        if (obj.destroyQueued) return;
        obj.destroyQueued = true;
        endOfFrame.Add(obj);
    }

    /// <summary>Destroys what is due: timers that ran out, then everything queued this frame.</summary>
    public void ProcessEndOfFrame()
    {
        double now = engine.Clock.timeAsDouble;
        while (timed.TryPeek(out var obj, out var due) && due <= now + EngineClock.TimeTolerance)
        {
            timed.Dequeue();
            Schedule(obj, 0f);
        }
        // Objects scheduled without delay by a destroy callback land in the other list, and the
        // loop repeats until nothing is left, so they go in this frame too.
        while (endOfFrame.Count > 0)
        {
            (endOfFrame, running) = (running, endOfFrame);
            foreach (var obj in running) DestroyNow(obj);
            running.Clear();
        }
    }

    public static void DestroyNow(EngineObject obj)
    {
        if (obj.isDestroyed) return;
        switch (obj)
        {
            case GameObject { shelf: { } shelf } go:
                // Cleared first, so the next destruction takes the plain path unless a shelf is
                // set again.
                go.shelf = null;
                DestroyGameObject(go, true);
                ObjectCloner.Shelve(go);
                shelf.Keep(go);
                break;
            case GameObject go:
                DestroyGameObject(go, false);
                break;
            case Transform t:
                Debug.LogError($"Cannot destroy the Transform of '{t.name}'; destroy the game object instead");
                t.destroyQueued = false;
                break;
            case Component c:
                DestroyComponent(c);
                break;
        }
    }

    /// <summary>Children first; a tree kept for a shelf stays whole, only its root leaves its parent.</summary>
    private static void DestroyGameObject(GameObject go, bool keepTree, bool isRoot = true)
    {
        var children = go.transform.children;
        // Backwards, because without keepTree each child detaches from this parent as it goes. The
        // recursion bypasses DestroyNow, so a child's own shelf is not used.
        for (int i = children.Count - 1; i >= 0; i--) DestroyGameObject(children[i].gameObject, keepTree, false);

        go.dying = true;
        go.RefreshActiveState();
        var engine = go.engine;
        for (int i = go.components.Count - 1; i >= 0; i--)
        {
            var c = go.components[i];
            if (c.isDestroyed) continue;
            c.OnComponentDestroyed();
            // Set after the callback, which therefore still runs on a component not marked
            // destroyed.
            c.isDestroyed = true;
            engine?.Registry.Unregister(c);
        }
        if (go.transform.parent is null) engine?.Scenes.RemoveRoot(go);
        else if (isRoot || !keepTree) go.transform.DetachFromParentForDestroy();
        engine?.Registry.Unregister(go);
        go.isDestroyed = true;
    }

    private static void DestroyComponent(Component c)
    {
        var go = c.gameObject;
        if (c.live)
        {
            // Cleared before the callback, so OnComponentDisabled already finds the component not
            // live; disabling comes before destruction.
            c.live = false;
            c.OnComponentDisabled();
        }
        c.OnComponentDestroyed();
        c.isDestroyed = true;
        go.components.Remove(c);
        go.engine?.Registry.Unregister(c);
    }
}
