namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Rendering;

/// <summary>
/// Cuts the triangles of a large mesh, in the mesh's own order, into blocks whose box stays within <see cref="Size"/>
/// units on the mesh's own x and z, so a draw can leave out the blocks that lie outside the view. The order is never
/// changed: what is drawn first still hides what comes after it from the rasteriser's depth test.
/// </summary>
internal static class TriangleBlocks
{
    public const float Size = 8f;

    /// <summary>A mesh reaching further than this on x or z is drawn by blocks; a smaller one is drawn whole.</summary>
    public const float LargeExtent = 24f;

    public static bool Applies(Mesh mesh)
    {
        var size = mesh.bounds.size;
        return size.X > LargeExtent || size.Z > LargeExtent;
    }

    /// <summary>Fills <paramref name="firsts"/> (cleared first) with the number of each block's first triangle, in order; the first is 0.</summary>
    public static void Split(Mesh mesh, List<int> firsts)
    {
        firsts.Clear();
        var tris = mesh.triangles;
        var v = mesh.vertices;
        Vector2 min = default, max = default;
        for (int t = 0; 3 * t + 2 < tris.Length; t++)
        {
            Vector2 a = Flat(v, tris[3 * t]), b = Flat(v, tris[3 * t + 1]), c = Flat(v, tris[3 * t + 2]);
            var low = Vector2.Min(a, Vector2.Min(b, c));
            var high = Vector2.Max(a, Vector2.Max(b, c));
            if (firsts.Count > 0)
            {
                var grownLow = Vector2.Min(min, low);
                var grownHigh = Vector2.Max(max, high);
                var extent = grownHigh - grownLow;
                // A NaN extent compares false: such a triangle joins the block it meets.
                if (!(extent.X > Size || extent.Y > Size))
                {
                    (min, max) = (grownLow, grownHigh);
                    continue;
                }
            }
            firsts.Add(t);
            (min, max) = (low, high);
        }
    }

    // A bad index reads vertex 0, as the upload does.
    private static Vector2 Flat(Vector3[] v, int index)
    {
        var p = (uint)index < (uint)v.Length ? v[index] : v[0];
        return new Vector2(p.X, p.Z);
    }
}
