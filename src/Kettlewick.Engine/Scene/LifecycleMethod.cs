/*
 * Numbers the callbacks for BehaviourTypeInfo; names must match Behaviour's methods.
 */
namespace Kettlewick.Engine;

internal enum LifecycleMethod
{
    FixedUpdate,
    Update,
    LateUpdate,
    OnApplicationQuit,
    OnTriggerEnter,
    OnTriggerExit,
    OnCollisionEnter,
    OnCollisionExit,
}
