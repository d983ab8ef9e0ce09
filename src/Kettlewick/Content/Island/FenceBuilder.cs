namespace Kettlewick.Content.Island;

/// <summary>Wooden fences: posts with two rails, in straight runs along x or z broken by gates.</summary>
public static class FenceBuilder
{
    const float PostSize = 0.16f, Thickness = 0.16f;

    /// <summary>
    /// A run along x (<paramref name="alongX"/>) or z at <paramref name="across"/>, from <paramref name="from"/> to
    /// <paramref name="to"/>, open where <paramref name="gates"/> (middles along the run) are.
    /// </summary>
    public static void AddRun(IslandMap map, PlacementGrid grid, bool alongX, float across, float from, float to,
        IReadOnlyList<float> gates, int tint)
    {
        float halfGate = map.settings.Props.GateWidth * 0.5f;
        float start = from;
        foreach (float gate in gates.Order())
        {
            AddSegment(map, grid, alongX, across, start, gate - halfGate, tint);
            start = gate + halfGate;
        }
        AddSegment(map, grid, alongX, across, start, to, tint);
    }

    static void AddSegment(IslandMap map, PlacementGrid grid, bool alongX, float across, float from, float to, int tint)
    {
        float length = to - from;
        if (length < PostSize) return;
        var p = map.settings.Props;
        float h = p.FenceHeight, mid = (from + to) * 0.5f;
        Vector3 At(float along, float y) => alongX ? new Vector3(along, y, across) : new Vector3(across, y, along);
        Vector3 Size(float alongSize, float y, float acrossSize) =>
            alongX ? new Vector3(alongSize, y, acrossSize) : new Vector3(acrossSize, y, alongSize);

        int gaps = Math.Max(1, (int)MathF.Round(length / p.FencePostSpacing));
        for (int i = 0; i <= gaps; i++)
        {
            float along = from + PostSize * 0.5f + (length - PostSize) * i / gaps;
            map.pieces.Add(MapPiece.Box(MapSurface.Fence, tint, At(along, h * 0.5f), Size(PostSize, h, PostSize)));
        }
        foreach (float railHeight in (ReadOnlySpan<float>)[0.45f, 0.85f])
            map.pieces.Add(MapPiece.Box(MapSurface.Fence, tint, At(mid, h * railHeight), Size(length, 0.1f, 0.07f)));

        var footprint = Size(length, h, Thickness);
        map.obstacles.Add(MapObstacle.Box(At(mid, h * 0.5f), footprint));
        grid.Take(MapRect.FromCenter(At(mid, 0f).X, At(mid, 0f).Z, footprint.X, footprint.Z).Expand(PlacementGrid.Clearance));
    }
}
