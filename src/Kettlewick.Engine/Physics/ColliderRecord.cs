namespace Kettlewick.Engine;

/// <summary>A collider's registration in a <see cref="PhysicsWorld"/>.</summary>
internal sealed class ColliderRecord
{
    public ColliderRecord(Collider collider, PhysicsWorld world)
    {
        Collider = collider;
        World = world;
    }

    public Collider Collider { get; }
    public PhysicsWorld World { get; }
    public int Proxy = -1;
    /// <summary>Position in the world's collider list.</summary>
    public int Index = -1;
    /// <summary>The body it moves with; null for a static collider.</summary>
    public BodyRecord? Body;
    /// <summary>The transform matrix the static shape was built from.</summary>
    public Matrix4x4 Placement;

    /// <summary>Readies the record of an earlier registration for a new one.</summary>
    public ColliderRecord Reset()
    {
        Proxy = -1;
        Index = -1;
        Body = null;
        Placement = default;
        return this;
    }
}
