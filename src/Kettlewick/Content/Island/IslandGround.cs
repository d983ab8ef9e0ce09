namespace Kettlewick.Content.Island;

/// <summary>
/// The ground of one chunk: a one-unit vertex grid that lies flat inland and slopes under the sea near the
/// coast (the sea surface cuts it along the coastline), coloured grass, sand, and wet sand at the waterline.
/// Cells wholly under the water are left out, since the sea hides them.
/// Blocks of plain flat grass are drawn as one quad instead of sixteen (triangles are what a software
/// renderer pays for); their edges lie on the flat ground, so the finer neighbours meet them without gaps.
/// </summary>
public static class IslandGround
{
    public const float SeaLevel = -0.2f;
    const float Step = 1f, SlopeStart = 1.5f, Slope = 0.16f, Deepest = -1.6f;
    const int Block = 4;
    // How far above the sea ground must stand for the water under it to be left out (depth never lets it through).
    const float SeaClearance = 0.1f;

    public static float Height(float inland) => inland >= SlopeStart ? 0f : MathF.Max((inland - SlopeStart) * Slope, Deepest);

    /// <summary>
    /// Whether the ground over the square at (<paramref name="minX"/>, <paramref name="minZ"/>) stands clear above the
    /// sea everywhere (every grid vertex of it, and the ground is flat between them), so no water under it can show.
    /// </summary>
    public static bool HidesSea(IslandMap map, float minX, float minZ, float size)
    {
        if (minX < 0f || minZ < 0f || minX + size > map.size || minZ + size > map.size) return false;
        int n = (int)MathF.Round(size / Step);
        for (int j = 0; j <= n; j++)
        for (int i = 0; i <= n; i++)
            if (Height(map.coast.Inland(minX + i * Step, minZ + j * Step)) < SeaLevel + SeaClearance) return false;
        return true;
    }

    /// <summary>The ground mesh of the square chunk at (<paramref name="minX"/>, <paramref name="minZ"/>), or null when it all lies under the sea.</summary>
    public static Mesh? Build(IslandMap map, float minX, float minZ, float size)
    {
        int n = (int)MathF.Round(size / Step);
        var inland = new float[(n + 1) * (n + 1)];
        for (int j = 0; j <= n; j++)
        for (int i = 0; i <= n; i++)
            inland[j * (n + 1) + i] = map.coast.Inland(minX + i * Step, minZ + j * Step);

        var grass = map.palette.Colour(MapSurface.Grass, 0);
        var sand = map.palette.Colour(MapSurface.Sand, 0);
        var wet = sand * 0.78f;
        var vertices = new Vector3[inland.Length];
        var colors = new Color[inland.Length];
        for (int j = 0; j <= n; j++)
        for (int i = 0; i <= n; i++)
        {
            int k = j * (n + 1) + i;
            float x = minX + i * Step, z = minZ + j * Step, d = inland[k];
            vertices[k] = new Vector3(x, Height(d), z);
            var dry = Color.Lerp(sand, GrassAt(grass, x, z), Mathf.InverseLerp(map.coast.shoreWidth - 0.5f, map.coast.shoreWidth + 1f, d));
            colors[k] = Color.Lerp(wet, dry, Mathf.InverseLerp(-0.5f, 1f, d)).WithAlpha(1f);
        }
        var triangles = new List<int>(n * n * 6);
        float plain = map.coast.shoreWidth + 2f;
        for (int bj = 0; bj < n; bj += Block)
        for (int bi = 0; bi < n; bi += Block)
        {
            int span = Math.Min(Block, Math.Min(n - bi, n - bj));
            if (AllAbove(inland, n, bi, bj, span, plain))
            {
                Quad(triangles, n, bi, bj, span);
                continue;
            }
            for (int j = bj; j < bj + span; j++)
            for (int i = bi; i < bi + span; i++)
            {
                int p00 = j * (n + 1) + i;
                if (Underwater(inland[p00]) && Underwater(inland[p00 + 1]) && Underwater(inland[p00 + n + 1]) && Underwater(inland[p00 + n + 2])) continue;
                Quad(triangles, n, i, j, 1);
            }
        }
        if (triangles.Count == 0) return null;
        (vertices, colors) = KeepUsed(vertices, colors, triangles);
        var mesh = new Mesh("Ground") { vertices = vertices, colors = colors, uv = new Vector2[vertices.Length], triangles = triangles.ToArray() };
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        return mesh;
    }

    // Only the grid vertices the triangles use (blocks and the sea leave most out), renumbering the triangles.
    static (Vector3[], Color[]) KeepUsed(Vector3[] vertices, Color[] colors, List<int> triangles)
    {
        var index = new int[vertices.Length];
        Array.Fill(index, -1);
        var (keptVertices, keptColors) = (new List<Vector3>(), new List<Color>());
        for (int t = 0; t < triangles.Count; t++)
        {
            int k = triangles[t];
            if (index[k] < 0)
            {
                index[k] = keptVertices.Count;
                keptVertices.Add(vertices[k]);
                keptColors.Add(colors[k]);
            }
            triangles[t] = index[k];
        }
        return (keptVertices.ToArray(), keptColors.ToArray());
    }

    // Ground under the sea's surface never shows: the opaque sea drawn over it hides every pixel.
    static bool Underwater(float inland) => Height(inland) < SeaLevel;

    static bool AllAbove(float[] inland, int n, int i0, int j0, int size, float level)
    {
        for (int j = j0; j <= j0 + size; j++)
        for (int i = i0; i <= i0 + size; i++)
            if (inland[j * (n + 1) + i] <= level) return false;
        return true;
    }

    // The square of `size` cells from vertex (i, j), facing up.
    static void Quad(List<int> triangles, int n, int i, int j, int size)
    {
        int p00 = j * (n + 1) + i, p10 = p00 + size, p01 = p00 + size * (n + 1), p11 = p01 + size;
        triangles.AddRange([p00, p01, p11, p00, p11, p10]);
    }

    // A gentle patchwork of lighter and darker grass so wide lawns do not look flat.
    static Color GrassAt(Color grass, float x, float z)
    {
        float patch = MathF.Sin(x * 0.11f + MathF.Sin(z * 0.07f) * 2f) * MathF.Sin(z * 0.09f + MathF.Sin(x * 0.05f) * 2f);
        return grass * (1f + patch * 0.07f);
    }
}
