namespace Kettlewick.Engine.Collisions;

/// <summary>
/// Makes its object and the colliders on it and below move as one body. A dynamic body falls, takes
/// forces and is pushed out of what it overlaps; a kinematic one follows its transform and
/// <see cref="MovePosition"/>, pushes dynamic bodies and is never pushed. Forces and moves apply at the
/// next physics step.
/// </summary>
public sealed class Rigidbody : Component
{
    private float massValue = 1f;
    private float dragValue;
    internal BodyRecord? record;
    /// <summary>The record of an earlier registration, reused when the body comes back (pooled objects).</summary>
    internal BodyRecord? spareRecord;
    internal Vector3 pendingForce;
    internal Vector3 pendingAcceleration;
    internal Vector3 pendingVelocityChange;
    internal Vector3 moveTarget;
    internal bool hasMoveTarget;

    public bool isKinematic { get; set; }

    public bool useGravity { get; set; } = true;

    public Vector3 velocity { get; set; }

    /// <summary>Axes the body keeps its position on (a walker on flat ground freezes y, so round obstacles cannot lift it).</summary>
    public RigidbodyConstraints constraints { get; set; }

    /// <summary>Linear damping per second; negative values count as zero.</summary>
    public float drag
    {
        get => dragValue;
        set => dragValue = value > 0f ? value : 0f;
    }

    /// <summary>Mass in kilograms; values that are not positive log an error and keep the old mass.</summary>
    public float mass
    {
        get => massValue;
        set
        {
            if (value > 0f && float.IsFinite(value)) massValue = value;
            else Debug.LogError($"Rigidbody on '{name}' cannot have mass {value}");
        }
    }

    public Vector3 position
    {
        get => transform.position;
        set => transform.position = value;
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force:
                pendingForce += force;
                break;
            case ForceMode.Acceleration:
                pendingAcceleration += force;
                break;
            case ForceMode.Impulse:
                pendingVelocityChange += force / massValue;
                break;
            case ForceMode.VelocityChange:
                pendingVelocityChange += force;
                break;
        }
    }

    /// <summary>Puts the body at <paramref name="target"/> in the next step (a dynamic one is then pushed out of what it meets there).</summary>
    public void MovePosition(Vector3 target)
    {
        moveTarget = target;
        hasMoveTarget = true;
    }

    internal void ClearPending()
    {
        pendingForce = pendingAcceleration = pendingVelocityChange = Vector3.Zero;
        hasMoveTarget = false;
    }

    internal override void OnComponentEnabled() => PhysicsWorld.For(gameObject.engine!).Register(this);

    internal override void OnComponentDisabled() => record?.World.Unregister(this);

    internal override void OnComponentDestroyed() => record?.World.Unregister(this);

    internal override void ResetAfterClone(GameObject newOwner)
    {
        if (!IsKept(newOwner)) spareRecord = null;
        base.ResetAfterClone(newOwner);
        record = null;
        ClearPending();
    }
}
