namespace Kettlewick.Engine.Collisions;

/// <summary>A box that turns with the transform's yaw only; its size scales with the world scale.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 sizeValue = Vector3.One;

    public Vector3 size
    {
        get => sizeValue;
        set
        {
            sizeValue = CheckedSize(value, nameof(size));
            ShapeChanged();
        }
    }

    internal override CollisionShape BuildShape()
    {
        var t = transform;
        return CollisionShape.Box(t.TransformPoint(center), sizeValue * Vector3.Abs(t.lossyScale), YawRotation.FromQuaternion(t.rotation));
    }
}
