namespace Kettlewick.Content.Island;

/// <summary>
/// The ground already taken while the island is laid out, in half-unit cells over the arena: buildings, streets,
/// props and the room kept around them. Cells off the arena count as taken.
/// </summary>
public sealed class PlacementGrid
{
    /// <summary>
    /// Room kept around every obstacle: each takes its footprint grown by this much and needs the same grown
    /// footprint free, so two obstacles are either parts of one thing or a walkable gap apart.
    /// </summary>
    public const float Clearance = 0.8f;

    const float Cell = 0.5f;
    readonly int side;
    readonly bool[] taken;

    public PlacementGrid(float size)
    {
        side = (int)MathF.Ceiling(size / Cell);
        taken = new bool[side * side];
    }

    public void Take(MapRect rect) => Visit(rect, take: true);

    // Tests reach a cell further than takes, so two things a cell's width apart still count as touching.
    public bool IsFree(MapRect rect) => Visit(rect.Expand(Cell), take: false);

    public void TakeCircle(Vector3 center, float radius) => VisitCircle(center, radius, take: true);

    public bool IsFreeCircle(Vector3 center, float radius) => VisitCircle(center, radius + Cell, take: false);

    // Marks or tests every cell whose centre lies in the rectangle; a test answers whether all were free.
    bool Visit(MapRect rect, bool take)
    {
        if (!CellRange(rect, out int x0, out int z0, out int x1, out int z1) && !take) return false;
        for (int z = z0; z <= z1; z++)
        for (int x = x0; x <= x1; x++)
        {
            if (take) taken[z * side + x] = true;
            else if (taken[z * side + x]) return false;
        }
        return true;
    }

    bool VisitCircle(Vector3 center, float radius, bool take)
    {
        var rect = MapRect.FromCenter(center.X, center.Z, radius * 2f, radius * 2f);
        if (!CellRange(rect, out int x0, out int z0, out int x1, out int z1) && !take) return false;
        float r2 = radius * radius;
        for (int z = z0; z <= z1; z++)
        for (int x = x0; x <= x1; x++)
        {
            float dx = (x + 0.5f) * Cell - center.X, dz = (z + 0.5f) * Cell - center.Z;
            if (dx * dx + dz * dz > r2) continue;
            if (take) taken[z * side + x] = true;
            else if (taken[z * side + x]) return false;
        }
        return true;
    }

    // False when part of the rectangle is off the arena (a test then fails; a take marks the part inside).
    bool CellRange(MapRect rect, out int x0, out int z0, out int x1, out int z1)
    {
        x0 = (int)MathF.Ceiling(rect.minX / Cell - 0.5f);
        z0 = (int)MathF.Ceiling(rect.minZ / Cell - 0.5f);
        x1 = (int)MathF.Floor(rect.maxX / Cell - 0.5f);
        z1 = (int)MathF.Floor(rect.maxZ / Cell - 0.5f);
        bool inside = x0 >= 0 && z0 >= 0 && x1 < side && z1 < side;
        x0 = Math.Max(x0, 0);
        z0 = Math.Max(z0, 0);
        x1 = Math.Min(x1, side - 1);
        z1 = Math.Min(z1, side - 1);
        return inside;
    }
}
