namespace Kettlewick.Engine.Pathfinding;

/// <summary>Adds the loaded scene's solid static colliders to a grid bake as blocking footprints.</summary>
public static class NavColliderBake
{
    /// <summary>
    /// Every solid collider without a rigid body whose shape reaches into the band a character walks
    /// in (from <paramref name="minHeight"/> to <paramref name="maxHeight"/>) blocks its footprint, taken
    /// from the same world shape physics uses: boxes as turned rectangles, spheres and capsules as circles.
    /// Floors and roofs stay out.
    /// </summary>
    public static NavGridBuilder AddStaticColliders(this NavGridBuilder builder, float minHeight = 0.2f, float maxHeight = 2f)
    {
        var colliders = new List<Collider>();
        PhysicsWorld.Current.GetStaticColliders(colliders);
        foreach (var c in colliders)
        {
            var shape = c.BuildShape();
            var bounds = shape.Bounds;
            if (bounds.max.Y < minHeight || bounds.min.Y > maxHeight) continue;
            if (shape.Kind == ShapeKind.Box)
                builder.AddBox(shape.Center, shape.HalfExtents * 2f, MathF.Atan2(shape.Yaw.Sin, shape.Yaw.Cos) * Mathf.Rad2Deg);
            else
                builder.AddCircle(shape.Center, shape.Radius);
        }
        return builder;
    }
}
