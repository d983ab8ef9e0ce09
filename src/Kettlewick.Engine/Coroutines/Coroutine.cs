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
}
