namespace Kettlewick.Engine.Collisions;

/// <summary>A rigid body's registration and per-step state in a <see cref="PhysicsWorld"/>.</summary>
internal sealed class BodyRecord
{
    public BodyRecord(Rigidbody body, PhysicsWorld world)
    {
        Body = body;
        World = world;
        Position = body.transform.position;
    }

    public Rigidbody Body { get; }
    public PhysicsWorld World { get; }
    public readonly List<ColliderRecord> Colliders = new(1);
    /// <summary>Where the step has put the body so far.</summary>
    public Vector3 Position;
    /// <summary>Where the body was when the step began.</summary>
    public Vector3 StartPosition;
    /// <summary>Velocity before contacts were resolved (for kinematic bodies: from their motion).</summary>
    public Vector3 ContactVelocity;
    public float InverseMass;
    public bool IsDynamic;
    /// <summary>One on each axis the body may move along, zero on the frozen ones.</summary>
    public Vector3 FreeAxes = Vector3.One;

    /// <summary>The part of a motion or velocity the body's constraints allow.</summary>
    public Vector3 Allowed(Vector3 v) => v * FreeAxes;

    public static Vector3 FreeAxesOf(RigidbodyConstraints constraints) => new(
        (constraints & RigidbodyConstraints.FreezePositionX) != 0 ? 0f : 1f,
        (constraints & RigidbodyConstraints.FreezePositionY) != 0 ? 0f : 1f,
        (constraints & RigidbodyConstraints.FreezePositionZ) != 0 ? 0f : 1f);

    /// <summary>Readies the record of an earlier registration for a new one.</summary>
    public BodyRecord Reset()
    {
        Colliders.Clear();
        Position = Body.transform.position;
        StartPosition = Position;
        ContactVelocity = Vector3.Zero;
        return this;
    }
}
