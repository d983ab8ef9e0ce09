namespace Kettlewick.Engine.Pathfinding;

/// <summary>
/// Whether a straight segment stays on walkable cells: every cell the segment touches (supercover) must be
/// walkable, and where it passes exactly through a cell corner both cells beside the corner must be too.
/// Coordinates are in cell units relative to the grid origin.
/// </summary>
static class NavLineOfSight
{
    const float CornerTolerance = 1e-6f;

    public static bool Clear(NavGrid grid, float ax, float az, float bx, float bz)
    {
        int cx = (int)MathF.Floor(ax), cz = (int)MathF.Floor(az);
        int ex = (int)MathF.Floor(bx), ez = (int)MathF.Floor(bz);
        if (!grid.IsCellWalkable(cx, cz)) return false;

        float dx = bx - ax, dz = bz - az;
        int sx = Math.Sign(dx), sz = Math.Sign(dz);
        float deltaX = sx != 0 ? 1f / MathF.Abs(dx) : float.PositiveInfinity;
        float deltaZ = sz != 0 ? 1f / MathF.Abs(dz) : float.PositiveInfinity;
        float nextX = sx > 0 ? (cx + 1 - ax) * deltaX : sx < 0 ? (ax - cx) * deltaX : float.PositiveInfinity;
        float nextZ = sz > 0 ? (cz + 1 - az) * deltaZ : sz < 0 ? (az - cz) * deltaZ : float.PositiveInfinity;

        while (cx != ex || cz != ez)
        {
            bool stepX, stepZ;
            if (cx == ex) (stepX, stepZ) = (false, true);
            else if (cz == ez) (stepX, stepZ) = (true, false);
            else if (MathF.Abs(nextX - nextZ) <= CornerTolerance)
            {
                if (!grid.IsCellWalkable(cx + sx, cz) || !grid.IsCellWalkable(cx, cz + sz)) return false;
                (stepX, stepZ) = (true, true);
            }
            else (stepX, stepZ) = (nextX < nextZ, nextX >= nextZ);

            if (stepX) { cx += sx; nextX += deltaX; }
            if (stepZ) { cz += sz; nextZ += deltaZ; }
            if (!grid.IsCellWalkable(cx, cz)) return false;
        }
        return true;
    }
}
