namespace Kettlewick.Spawning;

/// <summary>Random horizontal offsets: a point inside the unit ball with its height dropped, scaled.</summary>
public static class RandomOffset
{
    public static Vector3 Flat(float radius)
    {
        var u = Random.insideUnitSphere;
        return new Vector3(u.X, 0f, u.Z) * radius;
    }
}
