using Kettlewick.Engine.Raylib;

namespace Kettlewick.Engine.Tests.Rendering;

public sealed class TriangleBlocksTests
{
    /// <summary>Square tiles of <paramref name="tile"/> units, <paramref name="across"/> by <paramref name="along"/>, merged into one mesh.</summary>
    internal static Mesh Tiles(int across, int along, float tile = 4f)
    {
        var merger = new MeshMerger();
        var plate = MeshFactory.Plane(tile, tile);
        for (int z = 0; z < along; z++)
        for (int x = 0; x < across; x++)
            merger.Add(plate, Matrix4x4.CreateTranslation((x + 0.5f) * tile, 0f, (z + 0.5f) * tile), (x + z) % 2 == 0 ? Color.green : Color.white);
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
    public void The_order_holds_every_triangle_once_each_block_together_in_the_meshs_own_order()
    {
        var mesh = Tiles(12, 10);
        long[] keys = [];
        int count = TriangleBlocks.Order(mesh, ref keys);

        Assert.Equal(mesh.triangles.Length / 3, count);
        var triangles = keys.Take(count).Select(TriangleBlocks.TriangleOf).ToArray();
        Assert.Equal(Enumerable.Range(0, count), triangles.Order());
        var min = mesh.bounds.min;
        var seen = new HashSet<long>();
        for (int i = 0; i < count; i++)
        {
            long block = TriangleBlocks.BlockOf(keys[i]);
            if (i == 0 || block != TriangleBlocks.BlockOf(keys[i - 1])) Assert.True(seen.Add(block), $"block {block} comes back at {i}");
            else Assert.True(triangles[i] > triangles[i - 1], "a block's triangles keep the mesh's order");
            int t = 3 * triangles[i];
            var centre = (mesh.vertices[mesh.triangles[t]] + mesh.vertices[mesh.triangles[t + 1]] + mesh.vertices[mesh.triangles[t + 2]]) / 3f;
            long expected = ((long)MathF.Floor((centre.Z - min.Z) / TriangleBlocks.Size) << 20) | (long)MathF.Floor((centre.X - min.X) / TriangleBlocks.Size);
            Assert.Equal(expected, block);
        }
        // 48 x 40 units in blocks of 8: 6 x 5 blocks.
        Assert.Equal(30, seen.Count);
    }

    [Fact]
    public void Bad_indices_and_positions_order_without_failing()
    {
        var mesh = Tiles(8, 1);
        var tris = mesh.triangles;
        tris[0] = -5;
        tris[4] = 1 << 30;
        mesh.triangles = tris;
        var vertices = mesh.vertices;
        vertices[3] = new Vector3(float.NaN, 0f, float.PositiveInfinity);
        mesh.vertices = vertices;
        long[] keys = new long[1];

        int count = TriangleBlocks.Order(mesh, ref keys);

        Assert.Equal(tris.Length / 3, count);
        Assert.Equal(Enumerable.Range(0, count), keys.Take(count).Select(TriangleBlocks.TriangleOf).Order());
    }
}
