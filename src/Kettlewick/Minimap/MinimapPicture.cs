using Kettlewick.Content.Island;

namespace Kettlewick.Minimap;

/// <summary>
/// Paints the island seen from above into the minimap's picture, once per match: sea, beach and grass from the
/// coast, then every scenery piece's footprint in its surface colour, lower pieces first, so streets, roofs and
/// tree crowns read as on the ground. Pixel (column, row) shows world (x = row, z = column) in arena units.
/// </summary>
public static class MinimapPicture
{
    public const int Resolution = 512;
    private static readonly Color Sea = new(0.2f, 0.45f, 0.62f);
    private static readonly Color Shallows = new(0.33f, 0.6f, 0.7f);

    /// <summary>Rows of the coast painted between two reports of <see cref="PaintSteps"/>.</summary>
    public const int RowsPerStep = 128;

    public static Texture2D Blank(int resolution = Resolution) => new(resolution, resolution, "Minimap");

    /// <summary>Paints <paramref name="texture"/> (square) in steps, a band of rows of the coast each and the footprints last, reporting the share done.</summary>
    public static IEnumerable<float> PaintSteps(IslandMap map, Texture2D texture)
    {
        int resolution = texture.width;
        float perPixel = MapMiniUI.ArenaSize / resolution;
        var pixels = texture.pixels;
        var grass = map.palette.Colour(MapSurface.Grass, 0);
        var sand = map.palette.Colour(MapSurface.Sand, 0);
        int bands = (resolution + RowsPerStep - 1) / RowsPerStep;
        for (int band = 0; band < bands; band++)
        {
            for (int row = band * RowsPerStep; row < Math.Min(resolution, (band + 1) * RowsPerStep); row++)
                for (int column = 0; column < resolution; column++)
                {
                    float x = (row + 0.5f) * perPixel, z = (column + 0.5f) * perPixel;
                    float inland = map.coast.Inland(x, z);
                    var c = inland <= -map.coast.shoreWidth ? Sea : inland <= 0f ? Shallows : map.coast.IsSand(x, z) ? sand : grass;
                    pixels[row * resolution + column] = c;
                }
            yield return (band + 1f) / (bands + 1f);
        }
        var pieces = map.pieces.ToArray();
        Array.Sort(pieces, (a, b) => Top(a).CompareTo(Top(b)));
        foreach (var piece in pieces)
            if (piece.surface != MapSurface.Sea) Footprint(pixels, resolution, perPixel, piece, Shade(map.palette.Colour(piece.surface, piece.tint), piece.surface));
        texture.Apply();
        yield return 1f;
    }

    private static float Top(in MapPiece piece) => piece.center.Y + piece.size.Y * 0.5f;

    // Walls and roof ridges are darkened a little so houses keep an outline; the rest keeps its colour.
    private static Color Shade(Color c, MapSurface surface) =>
        surface is MapSurface.Wall or MapSurface.RoofRidge or MapSurface.Fence ? Color.Lerp(c, Color.black, 0.25f) : c;

    private static void Footprint(Color32[] pixels, int resolution, float perPixel, in MapPiece piece, Color32 color)
    {
        bool round = piece.shape is MapShape.Cylinder or MapShape.Cone or MapShape.Sphere or MapShape.Boulder;
        var half = new Vector2(piece.size.X, piece.size.Z) * 0.5f;
        var toLocal = Quaternion.Inverse(piece.rotation);
        float reach = half.Length();
        int r0 = Math.Max(0, (int)((piece.center.X - reach) / perPixel)), r1 = Math.Min(resolution - 1, (int)((piece.center.X + reach) / perPixel));
        int c0 = Math.Max(0, (int)((piece.center.Z - reach) / perPixel)), c1 = Math.Min(resolution - 1, (int)((piece.center.Z + reach) / perPixel));
        for (int row = r0; row <= r1; row++)
            for (int column = c0; column <= c1; column++)
            {
                var offset = new Vector3((row + 0.5f) * perPixel - piece.center.X, 0f, (column + 0.5f) * perPixel - piece.center.Z);
                var local = Vector3.Transform(offset, toLocal);
                bool inside = round
                    ? (local.X * local.X) / (half.X * half.X + 1e-6f) + (local.Z * local.Z) / (half.Y * half.Y + 1e-6f) <= 1f
                    : MathF.Abs(local.X) <= half.X && MathF.Abs(local.Z) <= half.Y;
                if (inside) pixels[row * resolution + column] = color;
            }
    }
}
