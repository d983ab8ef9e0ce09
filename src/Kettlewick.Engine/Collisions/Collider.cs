namespace Kettlewick.Engine.Collisions;

/// <summary>
/// Base of the physics shapes. A collider takes part in the physics world while it is active and
/// enabled; it moves with the nearest <see cref="Rigidbody"/> on its object or above, else it is static.
/// Its layer is its object's layer and its size is scaled by the transform's world scale.
/// </summary>
public abstract class Collider : Component
{
    private bool triggerFlag;
    private int excludedLayers;
    private bool seesTriggerFlag;
    private Vector3 centerValue;
    private bool sizeErrorLogged;
    internal ColliderRecord? record;
    /// <summary>The record of an earlier registration, reused when the collider comes back (pooled objects).</summary>
    internal ColliderRecord? spareRecord;

    public bool enabled
    {
        get => enabledFlag;
        set => SetEnabled(value);
    }

    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool isTrigger
    {
        get => triggerFlag;
        set => SetFilter(ref triggerFlag, value);
    }

    /// <summary>
    /// Layers (a bit per layer) whose colliders this one never meets: no push and no contact events between them.
    /// Queries (rays, overlaps) are not affected.
    /// </summary>
    public int excludeLayers
    {
        get => excludedLayers;
        set => SetFilter(ref excludedLayers, value);
    }

    /// <summary>
    /// A trigger that also reports the other triggers it overlaps (two triggers report nothing otherwise), as a
    /// view volume must see the pickup volumes of loot. Needs a rigid body like every trigger event.
    /// </summary>
    public bool seesTriggers
    {
        get => seesTriggerFlag;
        set => SetFilter(ref seesTriggerFlag, value);
    }

    /// <summary>Centre of the shape in the object's local space.</summary>
    public Vector3 center
    {
        get => centerValue;
        set
        {
            centerValue = value;
            ShapeChanged();
        }
    }

    public Rigidbody? attachedRigidbody => record is not null ? record.Body?.Body : GetComponentInParent<Rigidbody>();

    /// <summary>The world-space box around the shape as it stands now.</summary>
    public Bounds bounds => BuildShape().Bounds;

    /// <summary>The point of the shape nearest to <paramref name="position"/>; the position itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 position) => BuildShape().ClosestPoint(position);

    /// <summary>The shape in world space at the transform's current placement.</summary>
    internal abstract CollisionShape BuildShape();

    /// <summary>A size as given, its absolute value when negative, zero when not a number; logs the first bad one.</summary>
    private protected float CheckedSize(float value, string property)
    {
        if (value >= 0f) return value;
        if (!sizeErrorLogged)
        {
            sizeErrorLogged = true;
            Debug.LogError($"{GetType().Name} on '{name}' has {property} {value}; using {(float.IsNaN(value) ? 0f : -value)}");
        }
        return float.IsNaN(value) ? 0f : -value;
    }

    private protected Vector3 CheckedSize(Vector3 value, string property) =>
        new(CheckedSize(value.X, property), CheckedSize(value.Y, property), CheckedSize(value.Z, property));

    /// <summary>Sets a value that decides what the collider meets and tells the physics world.</summary>
    private void SetFilter<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        record?.World.FilterChanged(record);
    }

    private protected void ShapeChanged() => record?.World.ShapeChanged(record);

    internal override void OnComponentEnabled() => PhysicsWorld.For(gameObject.engine!).Register(this);

    internal override void OnComponentDisabled() => record?.World.Unregister(this);

    internal override void OnComponentDestroyed() => record?.World.Unregister(this);

    internal override void ResetAfterClone(GameObject newOwner)
    {
        if (!IsKept(newOwner)) spareRecord = null;
        base.ResetAfterClone(newOwner);
        record = null;
    }
}
