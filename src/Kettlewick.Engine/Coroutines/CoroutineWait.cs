/*
 * Tells CoroutineScheduler which pass and which test resume a suspended coroutine.
 */
namespace Kettlewick.Engine;

internal enum CoroutineWait
{
    NextFrame,
    ScaledTime,
    RealTime,
    EndOfFrame,
    FixedStep,
    Condition,
}
