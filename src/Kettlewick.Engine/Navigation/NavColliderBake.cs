namespace Kettlewick.Engine;

/// <summary>Adds the loaded scene's solid static colliders to a grid bake as blocking footprints.</summary>
public static class NavColliderBake
{
    /// <summary>
    /// Every solid collider without a rigid body whose bounds reach into the band a character walks
    /// in (from <paramref name="minHeight"/> to <paramref name="maxHeight"/>) blocks its footprint:
    /// boxes as turned rectangles, spheres and capsules as circles. Floors and roofs stay out.
    /// </summary>
    public static NavGridBuilder AddStaticColliders(this NavGridBuilder builder, float minHeight = 0.2f, float maxHeight = 2f)
    {
        var colliders = new List<Collider>();
        PhysicsWorld.Current.GetStaticColliders(colliders);
        foreach (var c in colliders)
        {
            var b = c.bounds;
            if (b.max.Y < minHeight || b.min.Y > maxHeight) continue;
            var t = c.transform;
            var scale = Vector3.Abs(t.lossyScale);
            switch (c)
            {
                case BoxCollider box:
                    builder.AddBox(t.TransformPoint(box.center), Vector3.Abs(box.size) * scale, t.eulerAngles.Y);
                    break;
                case SphereCollider sphere:
                    builder.AddCircle(t.TransformPoint(sphere.center), sphere.radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
                    break;
                case CapsuleCollider capsule:
                    builder.AddCircle(t.TransformPoint(capsule.center), capsule.radius * MathF.Max(scale.X, scale.Z));
                    break;
            }
        }
        return builder;
    }
}
