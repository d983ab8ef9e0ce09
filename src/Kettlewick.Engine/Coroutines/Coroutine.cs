using System.Collections;

namespace Kettlewick.Engine.Coroutines;

/// <summary>A running timed routine, owned by the behaviour that started it.</summary>
public sealed class Coroutine
{
    internal readonly Behaviour Owner;
    internal IEnumerator Routine;
    internal List<IEnumerator>? Callers;
    internal CoroutineWait Wait;
    internal double ResumeAt;
    internal int YieldFrame;
    internal object? WaitingOn;

    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        Routine = routine;
    }

    public bool isDone { get; internal set; }

    /// <summary>Whether the scheduler's list still holds it (a finished one until the next pass clears it out).</summary>
    internal bool listed;

    /// <summary>Readies a finished coroutine, out of the scheduler's list, to run <paramref name="routine"/> from the start.</summary>
    internal Coroutine Restart(IEnumerator routine)
    {
        Routine = routine;
        Callers?.Clear();
        Wait = default;
        ResumeAt = 0;
        YieldFrame = 0;
        WaitingOn = null;
        isDone = false;
        return this;
    }
}
