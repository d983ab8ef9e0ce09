using System.Numerics;

namespace Kettlewick.Engine.Pathfinding;

/// <summary>
/// A flat walkability grid over the x–z plane at height <see cref="origin"/>.y. Cell (x, z) covers
/// [origin.x + x·cellSize, origin.x + (x+1)·cellSize) × [origin.z + z·cellSize, ...). Immutable once built,
/// so searches on worker threads may read it while the main thread queries it.
/// </summary>
public sealed class NavGrid
{
    public const float DefaultCellSize = 0.5f;

    // Results are pulled this fraction of a cell inside the walkable cell, so they test as walkable.
    const float EdgeInset = 0.001f;

    readonly bool[] walkable;
    readonly int[] nearestWalkable;
    readonly int[] component;

    public Vector3 origin { get; }
    public float cellSize { get; }
    /// <summary>Cells along x.</summary>
    public int width { get; }
    /// <summary>Cells along z.</summary>
    public int height { get; }
    public int walkableCount { get; }

    internal NavGrid(Vector3 origin, float cellSize, int width, int height, bool[] walkable)
    {
        this.origin = origin;
        this.cellSize = cellSize;
        this.width = width;
        this.height = height;
        this.walkable = (bool[])walkable.Clone();
        nearestWalkable = NavNearestTable.Build(this.walkable, width, height);
        component = NavComponents.Label(this.walkable, width, height);
        rowBits = new NavBitLines(this.walkable, width, height, columns: false);
        columnBits = new NavBitLines(this.walkable, width, height, columns: true);
        walkableCount = this.walkable.Count(w => w);
    }

    internal int cellCount => walkable.Length;

    internal bool[] walkableArray => walkable;

    /// <summary>Walkable cells as bits along each row and each column, for straight jumps.</summary>
    internal NavBitLines rowBits { get; }
    internal NavBitLines columnBits { get; }

    public bool IsCellWalkable(int x, int z) =>
        (uint)x < (uint)width && (uint)z < (uint)height && walkable[z * width + x];

    /// <summary>Whether the point lies over the grid (its height is ignored).</summary>
    public bool Contains(Vector3 point)
    {
        float gx = (point.X - origin.X) / cellSize, gz = (point.Z - origin.Z) / cellSize;
        return gx >= 0f && gz >= 0f && gx < width && gz < height;
    }

    /// <summary>Whether the point lies over a walkable cell (its height is ignored).</summary>
    public bool IsWalkable(Vector3 point) => TryGetCell(point, out int index) && walkable[index];

    /// <summary>
    /// The walkable point nearest to <paramref name="point"/>, on the grid's plane: the point itself when it is
    /// over a walkable cell (moved onto the plane), otherwise the nearest point of the walkable cell whose centre is nearest to the
    /// point's cell. Points off the grid are first moved to its edge. False (and the input point) when the grid
    /// has no walkable cell.
    /// </summary>
    public bool GetNearest(Vector3 point, out Vector3 nearest)
    {
        int cx = Math.Clamp((int)MathF.Floor((point.X - origin.X) / cellSize), 0, width - 1);
        int cz = Math.Clamp((int)MathF.Floor((point.Z - origin.Z) / cellSize), 0, height - 1);
        int target = nearestWalkable[cz * width + cx];
        if (target < 0)
        {
            nearest = point;
            return false;
        }
        nearest = ClampIntoCell(point, target);
        return true;
    }

    /// <summary>
    /// The nearest walkable point (as <see cref="GetNearest"/>) when it lies within <paramref name="maxDistance"/>
    /// of the point (full 3D distance); otherwise false and the input point.
    /// </summary>
    public bool SampleWithin(Vector3 point, float maxDistance, out Vector3 hit)
    {
        if (GetNearest(point, out hit) && Vector3.DistanceSquared(point, hit) <= maxDistance * maxDistance)
            return true;
        hit = point;
        return false;
    }

    internal bool TryGetCell(Vector3 point, out int index)
    {
        float gx = (point.X - origin.X) / cellSize, gz = (point.Z - origin.Z) / cellSize;
        if (gx >= 0f && gz >= 0f && gx < width && gz < height)
        {
            index = (int)gz * width + (int)gx;
            return true;
        }
        index = -1;
        return false;
    }

    internal int NearestWalkableCell(int index) => nearestWalkable[index];

    internal bool Connected(int a, int b) => component[a] == component[b];

    /// <summary>
    /// The cell connected to <paramref name="from"/> whose centre is nearest to <paramref name="target"/>'s (ties: the
    /// lower ring, then row-major order), searched in growing square rings around the target.
    /// </summary>
    internal int NearestConnectedCell(int target, int from)
    {
        int wanted = component[from];
        int tx = target % width, tz = target / width;
        int best = from, bestDistance = int.MaxValue;
        int maxRing = Math.Max(width, height);
        for (int r = 1; r <= maxRing && (long)r * r < bestDistance; r++)
        {
            int minZ = Math.Max(0, tz - r), maxZ = Math.Min(height - 1, tz + r);
            for (int z = minZ; z <= maxZ; z++)
            {
                bool edgeRow = z == tz - r || z == tz + r;
                int step = edgeRow ? 1 : 2 * r;
                for (int x = tx - r; x <= tx + r; x += step)
                {
                    if ((uint)x >= (uint)width) continue;
                    int cell = z * width + x;
                    if (component[cell] != wanted) continue;
                    int d = (x - tx) * (x - tx) + (z - tz) * (z - tz);
                    if (d < bestDistance)
                    {
                        bestDistance = d;
                        best = cell;
                    }
                }
            }
        }
        return best;
    }

    /// <summary>World centre of a cell, on the grid's plane.</summary>
    internal Vector3 CellCenter(int index)
    {
        int x = index % width, z = index / width;
        return new Vector3(origin.X + (x + 0.5f) * cellSize, origin.Y, origin.Z + (z + 0.5f) * cellSize);
    }

    /// <summary>The point of a cell nearest to <paramref name="point"/>, on the grid's plane.</summary>
    internal Vector3 ClampIntoCell(Vector3 point, int index)
    {
        int x = index % width, z = index / width;
        float inset = cellSize * EdgeInset;
        float minX = origin.X + x * cellSize, minZ = origin.Z + z * cellSize;
        return new Vector3(
            Math.Clamp(point.X, minX + inset, minX + cellSize - inset),
            origin.Y,
            Math.Clamp(point.Z, minZ + inset, minZ + cellSize - inset));
    }
}
