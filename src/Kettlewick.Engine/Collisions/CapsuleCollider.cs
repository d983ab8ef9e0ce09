namespace Kettlewick.Engine.Collisions;

/// <summary>
/// An upright capsule of total <see cref="height"/>; it stays vertical whatever the rotation. The radius
/// scales with the larger horizontal axis of the world scale, the height with the vertical one.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private float radiusValue = 0.5f;
    private float heightValue = 2f;

    public float radius
    {
        get => radiusValue;
        set
        {
            radiusValue = CheckedSize(value, nameof(radius));
            ShapeChanged();
        }
    }

    public float height
    {
        get => heightValue;
        set
        {
            heightValue = CheckedSize(value, nameof(height));
            ShapeChanged();
        }
    }

    internal override CollisionShape BuildShape()
    {
        var t = transform;
        Vector3 scale = Vector3.Abs(t.lossyScale);
        return CollisionShape.Capsule(t.TransformPoint(center), radiusValue * MathF.Max(scale.X, scale.Z), heightValue * scale.Y);
    }
}
