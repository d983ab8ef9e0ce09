namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Rendering;

/// <summary>
/// Groups the triangles of a large mesh by the square block of <see cref="Size"/> units (on the mesh's own x-z) their
/// centre falls in, so the GPU copy holds each block's triangles together and a draw can leave out the blocks that lie
/// outside the view. Within a block the mesh's own order is kept.
/// </summary>
internal static class TriangleBlocks
{
    public const float Size = 8f;

    /// <summary>A mesh reaching further than this on x or z is drawn by blocks; a smaller one is drawn whole.</summary>
    public const float LargeExtent = 24f;

    private const int TriangleBits = 24;
    private const int ColumnBits = 20;

    /// <summary>Whether the mesh is large enough to be drawn by blocks (and small enough to order: under 2^24 triangles).</summary>
    public static bool Applies(Mesh mesh)
    {
        var size = mesh.bounds.size;
        return (size.X > LargeExtent || size.Z > LargeExtent) && mesh.triangles.Length / 3 < 1 << TriangleBits;
    }

    /// <summary>
    /// Fills <paramref name="keys"/> (grown when short; the first <c>triangles / 3</c> entries used) with one sortable key a
    /// triangle, sorted: block row, block column, then the triangle's own number. <see cref="TriangleOf"/> and
    /// <see cref="BlockOf"/> read a key back.
    /// </summary>
    public static int Order(Mesh mesh, ref long[] keys)
    {
        var tris = mesh.triangles;
        var v = mesh.vertices;
        int count = tris.Length / 3;
        if (keys.Length < count) keys = new long[count];
        var min = mesh.bounds.min;
        for (int t = 0; t < count; t++)
        {
            var centre = (At(v, tris[3 * t]) + At(v, tris[3 * t + 1]) + At(v, tris[3 * t + 2])) / 3f;
            long column = Cell(centre.X - min.X, (1 << ColumnBits) - 1), row = Cell(centre.Z - min.Z, int.MaxValue >> ColumnBits);
            keys[t] = (((row << ColumnBits) | column) << TriangleBits) | (uint)t;
        }
        Array.Sort(keys, 0, count);
        return count;
    }

    public static int TriangleOf(long key) => (int)(key & ((1 << TriangleBits) - 1));

    public static long BlockOf(long key) => key >> TriangleBits;

    // A bad index reads vertex 0, as the upload does.
    private static Vector3 At(Vector3[] v, int index) => (uint)index < (uint)v.Length ? v[index] : v[0];

    private static long Cell(float offset, int most) =>
        float.IsFinite(offset) ? Math.Clamp((long)MathF.Floor(offset / Size), 0, most) : 0;
}
