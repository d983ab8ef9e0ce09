using Kettlewick.Engine.Pathfinding;

namespace Kettlewick.Core.Helpers;

// Points of the walkable surface.
public static partial class Support
{
    /// <summary>A walkable point scattered at least up to one unit around <paramref name="pos"/>, horizontally only.</summary>
    public static Vector3 GetRandPoint(Vector3 pos, float radius)
    {
        float r = MathF.Max(radius, 1f);
        Vector3 u = Random.insideUnitSphere;
        return getNearestPoin(pos + r * new Vector3(u.X, 0f, u.Z));
    }

    /// <summary>The walkable point nearest to <paramref name="pos"/>; the point itself when no surface is baked.</summary>
    public static Vector3 getNearestPoin(Vector3 pos) => Navigation.GetNearest(pos);

    public static bool isInNavmesh(Vector3 pos) => Navigation.IsWalkable(pos);
}
