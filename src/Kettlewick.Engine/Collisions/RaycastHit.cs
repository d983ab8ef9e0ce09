/*
 * Hands a cast's result to callers, filled by Physics.ToHit; after a miss it is default, so
 * transform and rigidbody follow the null collider and return null.
 */
namespace Kettlewick.Engine.Collisions;

/// <summary>Where a ray or sphere cast met a collider.</summary>
public struct RaycastHit
{
    public Vector3 point { get; internal set; }
    public Vector3 normal { get; internal set; }
    public float distance { get; internal set; }
    public Collider? collider { get; internal set; }
    public readonly Transform? transform => collider is null ? null : collider.transform;
    public readonly Rigidbody? rigidbody => collider is null ? null : collider.attachedRigidbody;
}
