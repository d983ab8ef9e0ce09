using Raylib_cs;
using static Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Rendering;

/// <summary>
/// Turns an engine mesh into GPU meshes: mirrored into GL space (z negated, winding reversed) and split
/// into parts of at most 65,535 vertices, Raylib's 16-bit index limit. Its working lists are kept between
/// uploads, so uploading a mesh again (after the cache released it) allocates nothing managed.
/// </summary>
internal sealed class MeshUploader
{
    public const int MaxVerticesPerPart = ushort.MaxValue;

    private int[] remap = [];
    private readonly List<int> order = new();
    private readonly List<int> indices = new();

    /// <summary>Fills <paramref name="parts"/> (cleared first) with the GPU parts of the mesh.</summary>
    public void Upload(Mesh mesh, List<RlMesh> parts)
    {
        parts.Clear();
        var tris = mesh.triangles;
        if (mesh.vertexCount == 0 || tris.Length < 3) return;
        if (remap.Length < mesh.vertexCount) remap = new int[mesh.vertexCount];
        Array.Fill(remap, -1, 0, mesh.vertexCount);
        order.Clear();
        indices.Clear();
        for (int t = 0; t + 2 < tris.Length; t += 3)
        {
            if (order.Count + 3 > MaxVerticesPerPart)
            {
                parts.Add(UploadPart(mesh, order, indices));
                foreach (var v in order) remap[v] = -1;
                order.Clear();
                indices.Clear();
            }
            // Mirroring keeps what is on screen but swaps its winding: reverse it back.
            Map(tris[t], mesh.vertexCount);
            Map(tris[t + 2], mesh.vertexCount);
            Map(tris[t + 1], mesh.vertexCount);
        }
        if (indices.Count > 0) parts.Add(UploadPart(mesh, order, indices));
    }

    private void Map(int vertex, int vertexCount)
    {
        if ((uint)vertex >= (uint)vertexCount) vertex = 0;
        if (remap[vertex] < 0)
        {
            remap[vertex] = order.Count;
            order.Add(vertex);
        }
        indices.Add(remap[vertex]);
    }

    private static RlMesh UploadPart(Mesh mesh, List<int> order, List<int> indices)
    {
        var part = new RlMesh(order.Count, indices.Count / 3);
        part.AllocVertices();
        part.AllocNormals();
        part.AllocTexCoords();
        part.AllocIndices();
        var src = mesh.vertices;
        var normals = mesh.normals;
        var uv = mesh.uv;
        var colors = mesh.colors;
        var pos = part.VerticesAs<Vector3>();
        var nrm = part.NormalsAs<Vector3>();
        var tex = part.TexCoordsAs<Vector2>();
        for (int i = 0; i < order.Count; i++)
        {
            int v = order[i];
            pos[i] = RaylibConvert.ToGl(src[v]);
            nrm[i] = v < normals.Length ? RaylibConvert.ToGl(normals[v]) : Vector3.UnitY;
            tex[i] = v < uv.Length ? uv[v] : Vector2.Zero;
        }
        if (colors != null)
        {
            part.AllocColors();
            var col = part.ColorsAs<Raylib_cs.Color>();
            for (int i = 0; i < order.Count; i++)
                col[i] = order[i] < colors.Length ? RaylibConvert.ToRl(colors[order[i]]) : Raylib_cs.Color.White;
        }
        var idx = part.IndicesAs<ushort>();
        for (int i = 0; i < indices.Count; i++) idx[i] = (ushort)indices[i];
        UploadMesh(ref part, false);
        return part;
    }
}
