namespace Kettlewick.Zones.SafeZone;

/// <summary>Circles on the ground: only the X and Z coordinates count.</summary>
public static class FlatCircle
{
    /// <summary>A circle object's radius: half the X component of its local scale (the scale is the diameter).</summary>
    public static float RadiusOf(Transform circle) => circle.localScale.X * 0.5f;

    public static float DistanceSquared(Vector3 a, Vector3 b)
    {
        float dx = a.X - b.X, dz = a.Z - b.Z;
        return dx * dx + dz * dz;
    }

    /// <summary>Whether <paramref name="position"/> lies inside the circle or on its rim.</summary>
    public static bool Contains(Vector3 center, float radius, Vector3 position) =>
        radius >= 0f && DistanceSquared(center, position) <= radius * radius;
}
