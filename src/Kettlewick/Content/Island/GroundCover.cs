namespace Kettlewick.Content.Island;

/// <summary>
/// The one-unit ground cells hidden under boxes that stand on the ground (streets, pavements, paths, floors): a cell
/// counts when the footprints of such boxes together cover all of it. The ground is not drawn there, since a software
/// renderer pays for every covered pixel even where depth rejects it.
/// </summary>
public sealed class GroundCover
{
    const float OnGround = 0.001f, Square = 1e-4f;
    readonly int _size;
    readonly bool[] _covered;

    GroundCover(int size)
    {
        _size = size;
        _covered = new bool[size * size];
    }

    /// <summary>True when the cell from (<paramref name="x"/>, <paramref name="z"/>) to one unit further is hidden.</summary>
    public bool Covers(int x, int z) => x >= 0 && z >= 0 && x < _size && z < _size && _covered[z * _size + x];

    public static GroundCover Of(IslandMap map)
    {
        var cover = new GroundCover((int)MathF.Ceiling(map.size));
        var cells = new Dictionary<int, List<MapRect>>();
        foreach (var piece in map.pieces)
        {
            if (Footprint(piece) is not { } rect) continue;
            for (int z = Math.Max(0, (int)MathF.Floor(rect.minZ)); z < Math.Min(cover._size, (int)MathF.Ceiling(rect.maxZ)); z++)
            for (int x = Math.Max(0, (int)MathF.Floor(rect.minX)); x < Math.Min(cover._size, (int)MathF.Ceiling(rect.maxX)); x++)
            {
                int key = z * cover._size + x;
                if (!cells.TryGetValue(key, out var list)) cells[key] = list = [];
                list.Add(rect);
            }
        }
        foreach (var (key, rects) in cells)
            cover._covered[key] = Filled(new MapRect(key % cover._size, key / cover._size, key % cover._size + 1, key / cover._size + 1), rects);
        return cover;
    }

    // The ground rectangle under an upright, axis-aligned box whose bottom rests on the ground; null for any other piece.
    static MapRect? Footprint(in MapPiece piece)
    {
        if (piece.shape != MapShape.Box || piece.center.Y - piece.size.Y * 0.5f > OnGround || piece.center.Y + piece.size.Y * 0.5f <= 0f) return null;
        var right = Vector3.Transform(Vector3.UnitX, piece.rotation);
        var up = Vector3.Transform(Vector3.UnitY, piece.rotation);
        if (MathF.Abs(up.Y - 1f) > Square || (MathF.Abs(right.X) < 1f - Square && MathF.Abs(right.Z) < 1f - Square)) return null;
        bool turned = MathF.Abs(right.Z) > 0.5f;
        float halfX = (turned ? piece.size.Z : piece.size.X) * 0.5f, halfZ = (turned ? piece.size.X : piece.size.Z) * 0.5f;
        return new MapRect(piece.center.X - halfX, piece.center.Z - halfZ, piece.center.X + halfX, piece.center.Z + halfZ);
    }

    // Whether the rectangles together cover the cell: every piece of the grid their edges cut the cell into lies in one of them.
    static bool Filled(MapRect cell, List<MapRect> rects)
    {
        foreach (var r in rects)
            if (r.minX <= cell.minX && r.minZ <= cell.minZ && r.maxX >= cell.maxX && r.maxZ >= cell.maxZ) return true;
        Span<float> xs = stackalloc float[rects.Count * 2 + 2], zs = stackalloc float[rects.Count * 2 + 2];
        int nx = Edges(xs, cell.minX, cell.maxX, rects, alongX: true), nz = Edges(zs, cell.minZ, cell.maxZ, rects, alongX: false);
        for (int j = 0; j + 1 < nz; j++)
        for (int i = 0; i + 1 < nx; i++)
        {
            float x = (xs[i] + xs[i + 1]) * 0.5f, z = (zs[j] + zs[j + 1]) * 0.5f;
            bool inside = false;
            foreach (var r in rects) inside |= r.Contains(x, z);
            if (!inside) return false;
        }
        return true;
    }

    // The cell's own edges and every rectangle edge inside it, sorted; returns how many.
    static int Edges(Span<float> into, float min, float max, List<MapRect> rects, bool alongX)
    {
        int n = 0;
        into[n++] = min;
        into[n++] = max;
        foreach (var r in rects)
        {
            float a = alongX ? r.minX : r.minZ, b = alongX ? r.maxX : r.maxZ;
            if (a > min && a < max) into[n++] = a;
            if (b > min && b < max) into[n++] = b;
        }
        into[..n].Sort();
        return n;
    }
}
