using Kettlewick.Core.Helpers;
using Kettlewick.Engine.Pathfinding;

namespace Kettlewick.Spawning;

/// <summary>Where the spawner puts things: walkable points spread over an area, a walkable point near a given one, and drawing one point from a list.</summary>
public static class SpawnPoints
{
    private const float NearPointSearch = 3f;
    private const float NearPointMaxHeight = 2f;
    private const int NearPointTries = 5;
    private const float NearPointTurn = -20f;

    /// <summary>Removes and answers a point drawn at random.</summary>
    public static Vector3 Take(List<Vector3> points)
    {
        int i = Random.Range(0, points.Count);
        var point = points[i];
        points.RemoveAt(i);
        return point;
    }

    /// <summary>
    /// <paramref name="n"/> walkable points spread over <paramref name="area"/>: one per cell of a grid of
    /// ⌈√n⌉ columns and n / columns rows, then one anywhere in the area for each left over.
    /// </summary>
    public static List<Vector3> Spread(SpawnArea area, int n)
    {
        var points = new List<Vector3>(Math.Max(n, 0));
        if (n <= 0) return points;
        int cols = (int)MathF.Ceiling(MathF.Sqrt(n));
        int rows = n / cols;
        int cellWidth = (int)(area.width / cols);
        int cellDepth = (int)(area.depth / rows);
        for (int k = 0; k < n; k++)
        {
            var cell = k < rows * cols
                ? new SpawnArea(area.x + k % cols * cellWidth, area.z + k / cols * cellDepth, cellWidth, cellDepth)
                : area;
            float radius = k < rows ? 0f : MathF.Min(cell.width, cell.depth) / 2f;
            points.Add(Support.GetRandPoint(cell.center, radius));
        }
        return points;
    }

    /// <summary>A walkable point near <paramref name="p"/>: tried at <paramref name="radius"/> to the side, turning by 20 degrees, five times; else <paramref name="p"/>.</summary>
    public static Vector3 Near(Vector3 p, float radius)
    {
        var offset = new Vector3(radius, 0f, 0f);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, NearPointTurn * Mathf.Deg2Rad);
        for (int i = 0; i < NearPointTries; i++)
        {
            if (Navigation.SampleWithin(p + offset, NearPointSearch, out var hit) && hit.Y < NearPointMaxHeight) return hit;
            offset = Vector3.Transform(offset, turn);
        }
        return p;
    }
}
