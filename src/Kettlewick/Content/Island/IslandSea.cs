namespace Kettlewick.Content.Island;

/// <summary>
/// The sea: a flat surface round the island and under its wet edges, light over the shallows and deep blue further
/// out. Squares the dry ground hides are left out: depth would reject every pixel of them, which still costs; a chunk
/// of open water all of one colour is one square.
/// </summary>
public static class IslandSea
{
    const float Step = 4f, Reach = 96f, ShallowDepth = 14f;

    /// <summary>Adds the sea's chunks under <paramref name="parent"/>; they draw after the land so hidden water costs little.</summary>
    public static void Build(IslandMap map, Transform parent, float chunkSize)
    {
        var deep = map.palette.Colour(MapSurface.Sea, 0);
        var shallow = Color.Lerp(deep, new Color(0.36f, 0.78f, 0.8f), 0.5f);
        var material = new Material(Color.white, "Sea");
        int chunks = (int)MathF.Ceiling((map.size + 2f * Reach) / chunkSize);
        for (int cz = 0; cz < chunks; cz++)
        for (int cx = 0; cx < chunks; cx++)
        {
            float minX = -Reach + cx * chunkSize, minZ = -Reach + cz * chunkSize;
            if (Chunk(map, minX, minZ, chunkSize, deep, shallow) is not { } mesh) continue;
            var go = new GameObject($"Sea {cx},{cz}", parent);
            go.AddComponent<MeshFilter>().sharedMesh = mesh;
            go.AddComponent<MeshRenderer>().sharedMaterial = material;
        }
    }

    static Mesh? Chunk(IslandMap map, float minX, float minZ, float size, Color deep, Color shallow)
    {
        int n = (int)MathF.Round(size / Step);
        var vertices = new Vector3[(n + 1) * (n + 1)];
        var colors = new Color[vertices.Length];
        var normals = new Vector3[vertices.Length];
        for (int j = 0; j <= n; j++)
        for (int i = 0; i <= n; i++)
        {
            int k = j * (n + 1) + i;
            float x = minX + i * Step, z = minZ + j * Step;
            vertices[k] = new Vector3(x, IslandGround.SeaLevel, z);
            normals[k] = Vector3.UnitY;
            colors[k] = Color.Lerp(shallow, deep, Mathf.InverseLerp(0f, ShallowDepth, -map.coast.Inland(x, z)));
        }
        var triangles = new List<int>(n * n * 6);
        for (int j = 0; j < n; j++)
        for (int i = 0; i < n; i++)
        {
            if (IslandGround.HidesSea(map, minX + i * Step, minZ + j * Step, Step)) continue;
            int p00 = j * (n + 1) + i, p10 = p00 + 1, p01 = p00 + n + 1, p11 = p01 + 1;
            triangles.AddRange([p00, p01, p11, p00, p11, p10]);
        }
        if (triangles.Count == 0) return null;
        if (triangles.Count == n * n * 6 && Array.TrueForAll(colors, c => c == colors[0])) return Square(minX, minZ, size, colors[0]);
        var mesh = new Mesh("Sea") { vertices = vertices, normals = normals, colors = colors, uv = new Vector2[vertices.Length], triangles = triangles.ToArray() };
        mesh.RecalculateBounds();
        return mesh;
    }

    // Open water of one colour all over: one square looks the same as its many small ones.
    static Mesh Square(float minX, float minZ, float size, Color colour)
    {
        Vector3[] vertices = [new(minX, IslandGround.SeaLevel, minZ), new(minX + size, IslandGround.SeaLevel, minZ),
            new(minX, IslandGround.SeaLevel, minZ + size), new(minX + size, IslandGround.SeaLevel, minZ + size)];
        var mesh = new Mesh("Sea")
        {
            vertices = vertices, normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            colors = [colour, colour, colour, colour], uv = new Vector2[4], triangles = [0, 2, 3, 0, 3, 1],
        };
        mesh.RecalculateBounds();
        return mesh;
    }
}
