/*
 * Checks how a merged mesh is cut into blocks of consecutive triangles. Tiles builds the flat test
 * mesh; TriangleBlocks.Applies is then asked whether cutting is worthwhile, and
 * TriangleBlocks.Split fills a list with the index of the first triangle of each block. A block
 * ends where the next begins, and the last ends at the mesh's triangle count, so the list has to
 * start at 0 and rise strictly.
 */
using Kettlewick.Engine.Raylib;

namespace Kettlewick.Engine.Tests.Rendering;

public sealed class TriangleBlocksTests
{
    /// <summary>Square tiles of 4 units, <paramref name="across"/> by <paramref name="along"/>, row by row, merged into one mesh.</summary>
    private static Mesh Tiles(int across, int along)
    {
        // The half-tile offset centres tile 0 at 2, so the tiles cover 0 to 4 * across from the
        // origin. Keeping z in the outer loop puts a row's triangles together, which the block
        // count of the split test depends on.
        var merger = new MeshMerger();
        var plate = MeshFactory.Plane(4f, 4f);
        for (int z = 0; z < along; z++)
        for (int x = 0; x < across; x++)
            merger.Add(plate, Matrix4x4.CreateTranslation((x + 0.5f) * 4f, 0f, (z + 0.5f) * 4f), Color.green);
        return merger.Build();
    }

    [Theory]
    [InlineData(6, 6, false)]   // 24 units: drawn whole
    [InlineData(7, 1, true)]    // 28 units long, one tile wide
    [InlineData(1, 7, true)]
    [InlineData(16, 16, true)]
    public void Only_meshes_reaching_past_three_blocks_are_drawn_by_blocks(int across, int along, bool byBlocks) =>
        Assert.Equal(byBlocks, TriangleBlocks.Applies(Tiles(across, along)));

    [Fact]
    public void Blocks_follow_the_meshs_order_and_each_stays_within_a_block_square()
    {
        var mesh = Tiles(12, 10);
        var firsts = new List<int>();

        TriangleBlocks.Split(mesh, firsts);

        int count = mesh.triangles.Length / 3;
        Assert.Equal(0, firsts[0]);
        Assert.True(firsts.Zip(firsts.Skip(1)).All(p => p.First < p.Second), "blocks in the mesh's order");
        for (int b = 0; b < firsts.Count; b++)
        {
            var points = Enumerable.Range(firsts[b], (b + 1 < firsts.Count ? firsts[b + 1] : count) - firsts[b])
                .SelectMany(t => new[] { 0, 1, 2 }.Select(k => mesh.vertices[mesh.triangles[3 * t + k]])).ToArray();
            Assert.True(points.Max(p => p.X) - points.Min(p => p.X) <= TriangleBlocks.Size, $"block {b} too wide");
            Assert.True(points.Max(p => p.Z) - points.Min(p => p.Z) <= TriangleBlocks.Size, $"block {b} too deep");
        }
        // Each row of 12 tiles (48 units) is six blocks of two tiles: the next row starts over at x = 0.
        Assert.Equal(6 * 10, firsts.Count);
    }

    /// <summary>
    /// Two triangles get an index outside the vertex array and one vertex is not finite. Split must
    /// still return rising starts, the last of them a real triangle, so that no block is empty.
    /// </summary>
    [Fact]
    public void Bad_indices_and_positions_split_without_failing()
    {
        var mesh = Tiles(8, 1);
        var tris = mesh.triangles;
        tris[0] = -5;
        tris[4] = 1 << 30;
        mesh.triangles = tris;
        var vertices = mesh.vertices;
        vertices[3] = new Vector3(float.NaN, 0f, float.PositiveInfinity);
        mesh.vertices = vertices;
        var firsts = new List<int>();

        TriangleBlocks.Split(mesh, firsts);

        Assert.Equal(0, firsts[0]);
        Assert.True(firsts.Zip(firsts.Skip(1)).All(p => p.First < p.Second));
        Assert.InRange(firsts[^1], 0, tris.Length / 3 - 1);
    }
}
