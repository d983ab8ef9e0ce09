using Kettlewick.Content.Models;

namespace Kettlewick.Content.Island;

/// <summary>
/// Which faces of each scenery piece the game's camera can ever see. It always looks down from above, so no piece
/// shows its underside; and a face of a box that lies wholly inside another box (a wall's end against the wall it
/// meets, a sofa's back against the wall, a rail's end in its post) is hidden by it. A face flush with a face of
/// the other box that looks the same way is kept: which of the two shows is the depth test's to say.
/// </summary>
public static class SceneryFaces
{
    const float Tolerance = 1e-3f, Cell = 4f;

    static readonly (Vector3 normal, Vector3 u, Vector3 v, BoxFaces face)[] Sides =
    [
        (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, BoxFaces.Right),
        (-Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, BoxFaces.Left),
        (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, BoxFaces.Top),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, BoxFaces.Front),
        (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, BoxFaces.Back),
    ];

    /// <summary>The faces to draw of each of <paramref name="pieces"/> (only a box's can be hidden by another box).</summary>
    public static BoxFaces[] Of(IReadOnlyList<MapPiece> pieces)
    {
        var shown = new BoxFaces[pieces.Count];
        var cells = new Dictionary<(int, int), List<int>>();
        for (int i = 0; i < pieces.Count; i++)
        {
            shown[i] = BoxFaces.AllButBottom;
            if (pieces[i].shape != MapShape.Box) continue;
            foreach (var cell in CellsUnder(pieces[i]))
            {
                if (!cells.TryGetValue(cell, out var list)) cells[cell] = list = [];
                list.Add(i);
            }
        }
        Span<Vector3> corners = stackalloc Vector3[4];
        for (int i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (piece.shape != MapShape.Box) continue;
            foreach (var (normal, u, v, face) in Sides)
            {
                var worldNormal = Vector3.Transform(normal, piece.rotation);
                for (int k = 0; k < 4; k++)
                    corners[k] = Corner(piece, (normal + u * ((k & 1) - 0.5f) * 2f + v * ((k >> 1) - 0.5f) * 2f) * 0.5f);
                var (cx, cz) = CellOf(corners[0]);
                if (cells.TryGetValue((cx, cz), out var near) && AnyCovers(pieces, near, i, corners, worldNormal)) shown[i] &= ~face;
            }
        }
        return shown;
    }

    static bool AnyCovers(IReadOnlyList<MapPiece> pieces, List<int> near, int self, ReadOnlySpan<Vector3> corners, Vector3 normal)
    {
        foreach (int j in near)
            if (j != self && Covers(pieces[j], corners, normal)) return true;
        return false;
    }

    // Whether the face through `corners` facing `normal` lies inside the box (a convex solid holds a face when it holds its corners).
    static bool Covers(in MapPiece box, ReadOnlySpan<Vector3> corners, Vector3 normal)
    {
        var half = box.size * 0.5f;
        // Pieces turn only about the vertical, so heights alone rule out most neighbours cheaply.
        foreach (var corner in corners)
            if (MathF.Abs(corner.Y - box.center.Y) > half.Y + Tolerance) return false;
        var toLocal = Quaternion.Conjugate(box.rotation);
        var middle = Vector3.Zero;
        foreach (var corner in corners)
        {
            var p = Vector3.Transform(corner - box.center, toLocal);
            if (MathF.Abs(p.X) > half.X + Tolerance || MathF.Abs(p.Y) > half.Y + Tolerance || MathF.Abs(p.Z) > half.Z + Tolerance) return false;
            middle += p * 0.25f;
        }
        var n = Vector3.Transform(normal, toLocal);
        return !(OnSameFace(n.X, middle.X, half.X) || OnSameFace(n.Y, middle.Y, half.Y) || OnSameFace(n.Z, middle.Z, half.Z));
    }

    static bool OnSameFace(float normal, float at, float half) =>
        MathF.Abs(normal) > 0.999f && MathF.Abs(at - MathF.Sign(normal) * half) <= Tolerance;

    static Vector3 Corner(in MapPiece piece, Vector3 local) => piece.center + Vector3.Transform(local * piece.size, piece.rotation);

    static (int, int) CellOf(Vector3 p) => ((int)MathF.Floor(p.X / Cell), (int)MathF.Floor(p.Z / Cell));

    // The grid cells under a box's footprint, however it is turned.
    static IEnumerable<(int, int)> CellsUnder(MapPiece box)
    {
        float reach = new Vector2(box.size.X, box.size.Z).Length() * 0.5f + Tolerance;
        var (x0, z0) = CellOf(box.center - new Vector3(reach, 0f, reach));
        var (x1, z1) = CellOf(box.center + new Vector3(reach, 0f, reach));
        for (int z = z0; z <= z1; z++)
        for (int x = x0; x <= x1; x++)
            yield return (x, z);
    }
}
