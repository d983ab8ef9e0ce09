/*
 * Runs iterator routines piecemeal, from one yield to the next. Start steps a routine at once up
 * to its first yield; Step drives it and Suspend turns the yielded value into a wait stored on the
 * coroutine. The frame, end-of-frame and fixed-step passes share Run, which steps the coroutines
 * whose wait is met. Ending a coroutine only sets isDone; its place in the list is cleared when a
 * pass ends, so routines may start and stop others while a pass loops.
 */
using System.Collections;

namespace Kettlewick.Engine.Coroutines;

/// <summary>Steps the running coroutines at their points of the frame.</summary>
internal sealed class CoroutineScheduler
{
    private readonly EngineInstance engine;
    private readonly List<Coroutine> running = new();
    /// <summary>
    /// May fill several places at once; Run skips it on isDone before reading its null owner.
    /// </summary>
    private readonly Coroutine finishedStandIn = new(null!, null!) { isDone = true };

    public CoroutineScheduler(EngineInstance engine) => this.engine = engine;

    public int Count => running.Count;

    /// <summary>Starts <paramref name="routine"/>; in <paramref name="reuse"/> when that is a finished coroutine of the same owner.</summary>
    public Coroutine Start(Behaviour owner, IEnumerator routine, Coroutine? reuse = null)
    {
        var c = reuse is { isDone: true } kept && ReferenceEquals(kept.Owner, owner) ? Unlisted(kept).Restart(routine) : new Coroutine(owner, routine);
        if (!owner.gameObject.activeInHierarchy)
        {
            Debug.LogError($"Coroutine couldn't be started because the game object '{owner.name}' is inactive");
            c.isDone = true;
            return c;
        }
        // Listed before the first step, so that a StopAll made by the routine itself finds it, and
        // coroutines it starts come after it.
        running.Add(c);
        c.listed = true;
        Step(c);
        return c;
    }

    /// <summary>
    /// A finished coroutine's place in the list, until the next pass clears it out, goes to a finished stand-in, so that
    /// it can run again from the end of the list as a new one would (the others keep their places and order).
    /// </summary>
    private Coroutine Unlisted(Coroutine c)
    {
        if (!c.listed) return c;
        int at = running.IndexOf(c);
        // Replaced, not removed: this can happen inside a pass, where a removal would shift later
        // coroutines and make the loop skip one.
        if (at >= 0) running[at] = finishedStandIn;
        c.listed = false;
        return c;
    }

    public void Stop(Coroutine c) => c.isDone = true;

    public void StopAll(Behaviour owner)
    {
        foreach (var c in running)
            if (ReferenceEquals(c.Owner, owner)) c.isDone = true;
    }

    /// <summary>Resumes the coroutines waiting for a frame, for time or for a condition.</summary>
    public void RunFrame() => Run(CoroutineWait.NextFrame);

    public void RunEndOfFrame() => Run(CoroutineWait.EndOfFrame);

    public void RunAfterFixedStep() => Run(CoroutineWait.FixedStep);

    private void Run(CoroutineWait phase)
    {
        // Coroutines started during this pass have already had their first step in Start, so they
        // are left for a later pass.
        int initial = running.Count;
        for (int i = 0; i < initial; i++)
        {
            var c = running[i];
            if (c.isDone) continue;
            if (c.Owner.isDestroyed || !c.Owner.gameObject.activeInHierarchy)
            {
                // Ends it for good: activating the object again does not resume the routine.
                c.isDone = true;
                continue;
            }
            // While the owner's Start is held back, its coroutines keep their place and their wait
            // unchanged.
            if (!c.Owner.startWaiting && IsReady(c, phase)) Step(c);
        }
        running.RemoveAll(Unlist);
    }

    private static readonly Predicate<Coroutine> Unlist = static c =>
    {
        if (!c.isDone) return false;
        c.listed = false;
        return true;
    };

    /// <summary>The waiting owners' coroutines count their frame waits from this frame, as if started in it.</summary>
    public void RestartFrameWaits()
    {
        foreach (var c in running)
            if (c.Owner.startWaiting && c.Wait == CoroutineWait.NextFrame) c.YieldFrame = engine.Clock.frameCount;
    }

    private bool IsReady(Coroutine c, CoroutineWait phase)
    {
        var clock = engine.Clock;
        // The end-of-frame and fixed-step passes resume only their own kind of wait; the frame
        // pass tests the other four below.
        if (phase != CoroutineWait.NextFrame) return c.Wait == phase;
        return c.Wait switch
        {
            CoroutineWait.NextFrame => c.YieldFrame < clock.frameCount,
            CoroutineWait.ScaledTime => clock.timeAsDouble >= c.ResumeAt - EngineClock.TimeTolerance,
            CoroutineWait.RealTime => clock.unscaledTimeAsDouble >= c.ResumeAt - EngineClock.TimeTolerance,
            CoroutineWait.Condition => !StillWaiting(c.WaitingOn),
            _ => false,
        };
    }

    /// <summary>
    /// A stopped coroutine counts as done too. When the one waited for stands earlier in the list
    /// and finishes in this pass, the waiter resumes in the same pass; when it stands later, one
    /// frame pass later.
    /// </summary>
    private static bool StillWaiting(object? on) => on switch
    {
        Coroutine other => !other.isDone,
        AsyncOperation op => !op.isDone,
        CustomYieldInstruction custom => custom.keepWaiting,
        _ => false,
    };

    private void Step(Coroutine c)
    {
        // Loops so that entering or leaving a nested routine costs no frame. If A yields B,
        // Callers holds A and B runs at once; when B ends, A is taken back and continues in the
        // same step.
        while (true)
        {
            bool moved;
            try
            {
                moved = c.Routine.MoveNext();
            }
            catch (Exception ex)
            {
                engine.LogBehaviourException(c.Owner, "coroutine", ex);
                // An exception in a nested routine ends the whole coroutine; its callers are not
                // resumed.
                Finish(c);
                return;
            }
            if (!moved)
            {
                if (c.Callers is { Count: > 0 })
                {
                    c.Routine = c.Callers[^1];
                    c.Callers.RemoveAt(c.Callers.Count - 1);
                    continue;
                }
                Finish(c);
                return;
            }
            if (c.Routine.Current is IEnumerator nested)
            {
                (c.Callers ??= new List<IEnumerator>(2)).Add(c.Routine);
                c.Routine = nested;
                continue;
            }
            Suspend(c, c.Routine.Current);
            return;
        }
    }

    private void Suspend(Coroutine c, object? instruction)
    {
        var clock = engine.Clock;
        c.WaitingOn = null;
        switch (instruction)
        {
            case WaitForSeconds w:
                c.Wait = CoroutineWait.ScaledTime;
                c.ResumeAt = clock.timeAsDouble + w.seconds;
                break;
            case WaitForSecondsRealtime w:
                c.Wait = CoroutineWait.RealTime;
                c.ResumeAt = clock.unscaledTimeAsDouble + w.seconds;
                break;
            case WaitForEndOfFrame:
                c.Wait = CoroutineWait.EndOfFrame;
                break;
            case WaitForFixedUpdate:
                c.Wait = CoroutineWait.FixedStep;
                break;
            case Coroutine or AsyncOperation or CustomYieldInstruction:
                c.Wait = CoroutineWait.Condition;
                c.WaitingOn = instruction;
                break;
            default:
                // Null and any value not matched above wait one frame: yielded within frame 10, it
                // stores 10 and is ready once frameCount reaches 11.
                c.Wait = CoroutineWait.NextFrame;
                // Between frame ticks, the next tick counts as the next frame.
                c.YieldFrame = engine.InTick ? clock.frameCount : clock.frameCount - 1;
                break;
        }
    }

    private static void Finish(Coroutine c)
    {
        c.isDone = true;
        c.Callers = null;
    }
}
