namespace Kettlewick.Engine.Collisions;

/// <summary>A sphere; the radius scales with the largest axis of the world scale.</summary>
public sealed class SphereCollider : Collider
{
    private float radiusValue = 0.5f;

    public float radius
    {
        get => radiusValue;
        set
        {
            radiusValue = CheckedSize(value, nameof(radius));
            ShapeChanged();
        }
    }

    internal override CollisionShape BuildShape()
    {
        var t = transform;
        Vector3 scale = Vector3.Abs(t.lossyScale);
        return CollisionShape.Sphere(t.TransformPoint(center), radiusValue * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
