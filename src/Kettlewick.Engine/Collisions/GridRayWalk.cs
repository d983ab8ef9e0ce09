/*
 * Steps through the grid one cell border at a time: the constructor finds the first cell, and
 * Advance crosses whichever border, x or z, the ray reaches sooner. Callers read X, Z and Exit
 * while Done is false, then call Advance.
 */
using System.Numerics;

namespace Kettlewick.Engine.Collisions;

/// <summary>Visits the x–z grid cells a ray crosses, in order, between two ray distances.</summary>
internal struct GridRayWalk
{
    private readonly int stepX, stepZ;
    private readonly float deltaX, deltaZ;
    private readonly float end;
    private float nextX, nextZ;
    private float entry;

    public GridRayWalk(SpatialHash grid, Vector3 origin, Vector3 direction, float start, float end)
    {
        float size = grid.CellSize;
        Vector3 p = origin + direction * start;
        X = grid.Cell(p.X);
        Z = grid.Cell(p.Z);
        this.end = end;
        entry = start;
        (stepX, deltaX, nextX) = Axis(X, origin.X, direction.X, size);
        (stepZ, deltaZ, nextZ) = Axis(Z, origin.Z, direction.Z, size);
    }

    public int X { get; private set; }
    public int Z { get; private set; }

    /// <summary>Ray distance where the ray leaves the current cell.</summary>
    public readonly float Exit => MathF.Min(nextX, nextZ);

    /// <summary>
    /// The infinity test ends a ray with no x or z movement after its single cell, even when end is
    /// infinite.
    /// </summary>
    public readonly bool Done => entry > end || float.IsPositiveInfinity(entry);

    public void Advance()
    {
        entry = Exit;
        if (nextX < nextZ)
        {
            X += stepX;
            nextX += deltaX;
        }
        else
        {
            // A tie steps z first; x follows on the next call.
            Z += stepZ;
            nextZ += deltaZ;
        }
    }

    /// <summary>
    /// Distances count from the ray's origin, not from start: size 4, cell 0, origin 1, direction
    /// 0.5 give next 6 and delta 8.
    /// </summary>
    private static (int step, float delta, float next) Axis(int cell, float origin, float direction, float size)
    {
        if (direction > 0f)
            return (1, size / direction, ((cell + 1) * size - origin) / direction);
        if (direction < 0f)
            return (-1, -size / direction, (cell * size - origin) / direction);
        return (0, float.PositiveInfinity, float.PositiveInfinity);
    }
}
