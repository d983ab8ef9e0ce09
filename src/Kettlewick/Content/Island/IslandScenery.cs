using Kettlewick.Content.Models;

namespace Kettlewick.Content.Island;

/// <summary>
/// Turns an island into scene objects: the ground and every static piece but the tree crowns merged into one
/// vertex-coloured mesh per chunk (one draw call each, culled by chunk) without the faces the camera never sees
/// (<see cref="SceneryFaces"/>), the crowns on their own (drawn instanced,
/// faded while they cover a character), a roof object per house, the colliders, the wall that keeps
/// everyone out of the sea, and the sea.
/// </summary>
public static class IslandScenery
{
    public const float ChunkSize = 32f;

    public static GameObject Build(IslandMap map)
    {
        var root = new GameObject("Island");
        foreach (var _ in BuildSteps(map, root))
        {
        }
        return root;
    }

    /// <summary>Builds the island below <paramref name="root"/> in steps (a row of chunks each), reporting the share done.</summary>
    public static IEnumerable<float> BuildSteps(IslandMap map, GameObject root)
    {
        int chunks = (int)MathF.Ceiling(map.size / ChunkSize);
        var mergers = new MeshMerger[chunks * chunks];
        for (int i = 0; i < mergers.Length; i++) mergers[i] = new MeshMerger();
        var crowns = new TreeCrowns(map.palette, root.transform);
        var faces = SceneryFaces.Of(map.pieces);
        yield return 0.5f / (chunks + 1f);
        foreach (var piece in map.pieces)
            if (TreeCrowns.Holds(piece)) crowns.Add(piece);
        // Highest tops first, so what lies lower (a floor under its rug and walls, a street under its lines) is
        // rejected by depth instead of shaded and then drawn over; the ground goes last.
        foreach (int i in Enumerable.Range(0, map.pieces.Count).OrderByDescending(i => Top(map.pieces[i])))
        {
            var piece = map.pieces[i];
            if (TreeCrowns.Holds(piece)) continue;
            int cx = Math.Clamp((int)(piece.center.X / ChunkSize), 0, chunks - 1);
            int cz = Math.Clamp((int)(piece.center.Z / ChunkSize), 0, chunks - 1);
            AddPiece(mergers[cz * chunks + cx], map.palette, piece, Vector3.Zero, faces[i]);
        }
        // Draws go in the order the materials were made: crowns and roofs, which stand in front, before the
        // ground they cover, so the ground behind them is never shaded; the sea last.
        IslandRoofs.Build(map, root.transform);
        var material = new Material(Color.white, "Island");
        for (int cz = 0; cz < chunks; cz++)
        {
            for (int cx = 0; cx < chunks; cx++) AddChunk(map, root, material, mergers[cz * chunks + cx], cx, cz);
            yield return (cz + 1f) / (chunks + 1f);
        }
        IslandColliders.Build(map, root.transform);
        IslandShoreWall.Build(map, root.transform);
        IslandSea.Build(map, root.transform, ChunkSize);
        yield return 1f;
    }

    static void AddChunk(IslandMap map, GameObject root, Material material, MeshMerger merger, int cx, int cz)
    {
        if (IslandGround.Build(map, cx * ChunkSize, cz * ChunkSize, ChunkSize) is { } ground)
            merger.Add(ground, Matrix4x4.Identity, Color.white);
        if (merger.vertexCount == 0) return;
        var go = new GameObject($"Chunk {cx},{cz}", root.transform);
        go.AddComponent<MeshFilter>().sharedMesh = merger.Build(go.name);
        go.AddComponent<MeshRenderer>().sharedMaterial = material;
    }

    // Pieces only ever turn about the vertical.
    static float Top(in MapPiece piece) => piece.center.Y + piece.size.Y * 0.5f;

    /// <summary>Adds a piece's <paramref name="faces"/>, placed relative to <paramref name="origin"/>, in its palette colour.</summary>
    public static void AddPiece(MeshMerger merger, IslandPalette palette, in MapPiece piece, Vector3 origin, BoxFaces faces)
    {
        int variant = (int)(MathF.Abs(piece.center.X) * 7f + MathF.Abs(piece.center.Z) * 13f);
        var matrix = Matrix4x4.CreateScale(piece.size) * Matrix4x4.CreateFromQuaternion(piece.rotation) *
                     Matrix4x4.CreateTranslation(piece.center - origin);
        merger.Add(UnitMeshes.For(piece.shape, variant, faces), matrix, palette.Colour(piece.surface, piece.tint));
    }
}
