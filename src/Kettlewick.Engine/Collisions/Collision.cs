namespace Kettlewick.Engine.Collisions;

/// <summary>
/// What a collision event reports about the other side. The engine reuses one instance per event
/// kind: read it inside the callback, do not keep it.
/// </summary>
public sealed class Collision
{
    internal Collision()
    {
    }

    /// <summary>The other collider; after it was destroyed this compares equal to null.</summary>
    public Collider collider { get; internal set; } = null!;
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public Rigidbody? rigidbody { get; internal set; }

    /// <summary>The other body's velocity relative to the receiving one, taken before the contact was resolved.</summary>
    public Vector3 relativeVelocity { get; internal set; }
}
