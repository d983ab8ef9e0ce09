/*
 * BehaviourTypeInfo finds overrides by these member names and indexes an array by their values, so
 * names must match Behaviour's methods and values run from zero without gaps.
 */
namespace Kettlewick.Engine.SceneGraph;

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
