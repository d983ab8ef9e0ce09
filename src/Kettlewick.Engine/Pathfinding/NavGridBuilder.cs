using System.Numerics;

namespace Kettlewick.Engine.Pathfinding;

/// <summary>
/// Bakes a <see cref="NavGrid"/>: a cell is walkable when its centre is on the ground and farther than the
/// agent radius from every blocking footprint. Footprints are circles and boxes turned about y, in x–z.
/// </summary>
public sealed class NavGridBuilder
{
    readonly Vector3 origin;
    readonly float cellSize;
    readonly int width, height;
    readonly float agentRadius;
    readonly bool[] blocked;
    Func<float, float, bool>? isGround;

    /// <param name="origin">Lowest corner of the grid; its y is the height of the walkable plane.</param>
    /// <param name="sizeX">Extent along x in world units.</param>
    /// <param name="sizeZ">Extent along z in world units.</param>
    public NavGridBuilder(Vector3 origin, float sizeX, float sizeZ, float agentRadius,
        float cellSize = NavGrid.DefaultCellSize)
    {
        this.origin = origin;
        this.cellSize = cellSize > 0f ? cellSize : NavGrid.DefaultCellSize;
        this.agentRadius = MathF.Max(agentRadius, 0f);
        width = Math.Max(1, (int)MathF.Ceiling(sizeX / this.cellSize));
        height = Math.Max(1, (int)MathF.Ceiling(sizeZ / this.cellSize));
        blocked = new bool[width * height];
    }

    /// <summary>Marks land: cells whose centre (x, z) answers false are water, never walkable.</summary>
    public NavGridBuilder SetGround(Func<float, float, bool> ground)
    {
        isGround = ground;
        return this;
    }

    public NavGridBuilder AddCircle(Vector3 center, float radius)
    {
        float reach = MathF.Max(radius, 0f) + agentRadius;
        float reachSquared = reach * reach;
        Rasterize(center, reach, (dx, dz) => dx * dx + dz * dz < reachSquared || (dx == 0f && dz == 0f));
        return this;
    }

    /// <summary>A box of <paramref name="size"/> (x and z used) turned by <paramref name="yawDegrees"/> about +y.</summary>
    public NavGridBuilder AddBox(Vector3 center, Vector3 size, float yawDegrees)
    {
        float halfX = MathF.Abs(size.X) * 0.5f, halfZ = MathF.Abs(size.Z) * 0.5f;
        float yaw = yawDegrees * (MathF.PI / 180f);
        float cos = MathF.Cos(yaw), sin = MathF.Sin(yaw);
        float radiusSquared = agentRadius * agentRadius;
        float reach = MathF.Sqrt(halfX * halfX + halfZ * halfZ) + agentRadius;
        Rasterize(center, reach, (dx, dz) =>
        {
            float outX = MathF.Max(MathF.Abs(dx * cos - dz * sin) - halfX, 0f);
            float outZ = MathF.Max(MathF.Abs(dx * sin + dz * cos) - halfZ, 0f);
            return outX * outX + outZ * outZ < radiusSquared || (outX == 0f && outZ == 0f);
        });
        return this;
    }

    public NavGrid Build()
    {
        var walkable = new bool[blocked.Length];
        for (int z = 0; z < height; z++)
        for (int x = 0; x < width; x++)
        {
            int i = z * width + x;
            walkable[i] = !blocked[i] && (isGround == null || isGround(CenterX(x), CenterZ(z)));
        }
        return new NavGrid(origin, cellSize, width, height, walkable);
    }

    float CenterX(int x) => origin.X + (x + 0.5f) * cellSize;
    float CenterZ(int z) => origin.Z + (z + 0.5f) * cellSize;

    // Tests the cells whose centres lie within reach of the centre, with offsets from the centre.
    void Rasterize(Vector3 center, float reach, Func<float, float, bool> blocks)
    {
        int x0 = Math.Max(0, (int)MathF.Floor((center.X - reach - origin.X) / cellSize));
        int x1 = Math.Min(width - 1, (int)MathF.Floor((center.X + reach - origin.X) / cellSize));
        int z0 = Math.Max(0, (int)MathF.Floor((center.Z - reach - origin.Z) / cellSize));
        int z1 = Math.Min(height - 1, (int)MathF.Floor((center.Z + reach - origin.Z) / cellSize));
        for (int z = z0; z <= z1; z++)
        for (int x = x0; x <= x1; x++)
            if (blocks(CenterX(x) - center.X, CenterZ(z) - center.Z))
                blocked[z * width + x] = true;
    }
}
