namespace Kettlewick.Engine.Collisions;

/// <summary>A collider's registration in a <see cref="PhysicsWorld"/>.</summary>
internal sealed class ColliderRecord
{
    public ColliderRecord(Collider collider, PhysicsWorld world)
    {
        Collider = collider;
        World = world;
        Owner = collider.gameObject;
        Transform = Owner.transform;
    }

    public Collider Collider { get; }
    /// <summary>The collider's object and transform, which never change for a component.</summary>
    public GameObject Owner { get; }
    public Transform Transform { get; }
    public PhysicsWorld World { get; }
    public int Proxy = -1;
    /// <summary>Position in the world's collider list.</summary>
    public int Index = -1;
    /// <summary>The body it moves with; null for a static collider.</summary>
    public BodyRecord? Body;
    /// <summary>The transform matrix the static shape was built from.</summary>
    public Matrix4x4 Placement;
    /// <summary>The transform's change version when <see cref="Placement"/> was last compared.</summary>
    public int PlacementVersion = -1;
    /// <summary>Whether it waits in the world's list of moved static colliders.</summary>
    public bool Queued;

    /// <summary>Readies the record of an earlier registration for a new one.</summary>
    public ColliderRecord Reset()
    {
        Proxy = -1;
        Index = -1;
        Body = null;
        Placement = default;
        PlacementVersion = -1;
        return this;
    }
}
