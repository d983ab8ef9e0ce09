/*
 * Names what a suspended coroutine waits for, and the pass running.
 */
namespace Kettlewick.Engine.Coroutines;

internal enum CoroutineWait
{
    NextFrame,
    ScaledTime,
    RealTime,
    EndOfFrame,
    FixedStep,
    Condition,
}
