using Kettlewick.Content.Island;

namespace Kettlewick.Tests.Content;

public class IslandGroundTests
{
    // Every cell whose ground rises anywhere above the sea's surface is under exactly one triangle of its chunk's
    // ground (no gap, no overlap), a cell wholly under the water under none, and a chunk of plain lawn is drawn in
    // blocks, not cell by cell.
    [Fact]
    public void The_ground_covers_every_land_cell_once_in_blocks_where_the_lawn_is_plain()
    {
        var map = IslandSamples.Get(0).Map;
        const float size = IslandScenery.ChunkSize;
        int chunks = (int)MathF.Ceiling(map.size / size), plainChunks = 0;
        for (int cz = 0; cz < chunks; cz++)
        for (int cx = 0; cx < chunks; cx++)
        {
            float minX = cx * size, minZ = cz * size;
            var mesh = IslandGround.Build(map, minX, minZ, size);
            int n = (int)size;
            var cover = new int[n * n];
            if (mesh != null)
            {
                var v = mesh.vertices;
                var t = mesh.triangles;
                for (int k = 0; k < t.Length; k += 3) Mark(cover, n, minX, minZ, v[t[k]], v[t[k + 1]], v[t[k + 2]]);
            }
            bool allLand = true;
            for (int j = 0; j < n; j++)
            for (int i = 0; i < n; i++)
            {
                bool shows = Corners.Any(c => IslandGround.Height(map.coast.Inland(minX + i + c.X, minZ + j + c.Y)) >= IslandGround.SeaLevel);
                allLand &= map.coast.Inland(minX + i, minZ + j) > map.coast.shoreWidth + 3f;
                Assert.True(cover[j * n + i] == (shows ? 1 : 0), $"cell {minX + i},{minZ + j} under {cover[j * n + i]} triangles");
            }
            if (!allLand || mesh == null) continue;
            plainChunks++;
            Assert.True(mesh.triangles.Length / 3 <= n * n / 8, $"chunk {cx},{cz} of plain lawn has {mesh.triangles.Length / 3} triangles");
        }
        Assert.True(plainChunks > 0);
    }

    static readonly Vector2[] Corners = [new(0f, 0f), new(1f, 0f), new(0f, 1f), new(1f, 1f)];

    // A point of each cell off both its diagonals, so no triangle edge runs through it.
    static readonly Vector2 Probe = new(0.37f, 0.61f);

    // Counts the triangle in each cell whose probe point it holds (seen from above).
    static void Mark(int[] cover, int n, float minX, float minZ, Vector3 a, Vector3 b, Vector3 c)
    {
        int i0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X)) - minX));
        int i1 = Math.Min(n - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X)) - minX));
        int j0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Z, MathF.Min(b.Z, c.Z)) - minZ));
        int j1 = Math.Min(n - 1, (int)MathF.Ceiling(MathF.Max(a.Z, MathF.Max(b.Z, c.Z)) - minZ));
        for (int j = j0; j <= j1; j++)
        for (int i = i0; i <= i1; i++)
        {
            var p = new Vector2(minX + i + Probe.X, minZ + j + Probe.Y);
            float d1 = Side(p, a, b), d2 = Side(p, b, c), d3 = Side(p, c, a);
            if ((d1 >= 0f && d2 >= 0f && d3 >= 0f) || (d1 <= 0f && d2 <= 0f && d3 <= 0f)) cover[j * n + i]++;
        }
    }

    static float Side(Vector2 p, Vector3 a, Vector3 b) => (b.X - a.X) * (p.Y - a.Z) - (b.Z - a.Z) * (p.X - a.X);
}
