using Raylib_cs;
using static Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;
using Bounds = Kettlewick.Engine.Collisions.Bounds;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Rendering;

/// <summary>
/// Turns an engine mesh into GPU meshes: mirrored into GL space (z negated, winding reversed) and split
/// into parts of at most 65,535 vertices, Raylib's 16-bit index limit. A large mesh's triangles are cut into blocks
/// (<see cref="TriangleBlocks"/>) and each block's run of indices noted, so a draw can leave out what lies outside the
/// view. Its working lists are kept between uploads, so uploading a mesh again (after the cache
/// released it) allocates nothing managed.
/// </summary>
internal sealed class MeshUploader
{
    /// <summary>
    /// With 65,535 vertices the highest index is 65,534, so the cast to ushort in UploadPart loses
    /// nothing.
    /// </summary>
    public const int MaxVerticesPerPart = ushort.MaxValue;

    private int[] remap = [];
    private readonly List<int> firsts = new();
    private readonly List<int> order = new();
    private readonly List<int> indices = new();
    private Vector3 _blockMin, _blockMax;
    private int _blockStart;

    /// <summary>Fills <paramref name="parts"/> and <paramref name="blocks"/> (both cleared first; no blocks for a mesh drawn whole).</summary>
    public void Upload(Mesh mesh, List<RlMesh> parts, List<MeshBlock> blocks)
    {
        parts.Clear();
        blocks.Clear();
        var tris = mesh.triangles;
        if (mesh.vertexCount == 0 || tris.Length < 3) return;
        if (remap.Length < mesh.vertexCount) remap = new int[mesh.vertexCount];
        Array.Fill(remap, -1, 0, mesh.vertexCount);
        order.Clear();
        indices.Clear();
        bool byBlocks = TriangleBlocks.Applies(mesh);
        if (byBlocks) TriangleBlocks.Split(mesh, firsts);
        int nextBlock = 0;
        StartBlock();
        for (int i = 0; 3 * i + 2 < tris.Length; i++)
        {
            int t = 3 * i;
            if (order.Count + 3 > MaxVerticesPerPart)
            {
                EndBlock(blocks, parts.Count, byBlocks);
                parts.Add(UploadPart(mesh, order, indices));
                foreach (var v in order) remap[v] = -1;
                order.Clear();
                indices.Clear();
                StartBlock();
            }
            if (byBlocks && nextBlock < firsts.Count && firsts[nextBlock] == i)
            {
                EndBlock(blocks, parts.Count, byBlocks);
                StartBlock();
                nextBlock++;
            }
            // Mirroring keeps what is on screen but swaps its winding: reverse it back.
            Map(mesh, tris[t]);
            Map(mesh, tris[t + 2]);
            Map(mesh, tris[t + 1]);
        }
        EndBlock(blocks, parts.Count, byBlocks);
        if (indices.Count > 0) parts.Add(UploadPart(mesh, order, indices));
    }

    private void StartBlock()
    {
        _blockStart = indices.Count;
        _blockMin = new Vector3(float.PositiveInfinity);
        _blockMax = new Vector3(float.NegativeInfinity);
    }

    private void EndBlock(List<MeshBlock> blocks, int part, bool byBlocks)
    {
        if (byBlocks && indices.Count > _blockStart)
            blocks.Add(new MeshBlock(part, _blockStart, indices.Count - _blockStart, Bounds.FromMinMax(_blockMin, _blockMax)));
    }

    private void Map(Mesh mesh, int vertex)
    {
        if ((uint)vertex >= (uint)mesh.vertexCount) vertex = 0;
        var p = mesh.vertices[vertex];
        _blockMin = Vector3.Min(_blockMin, p);
        _blockMax = Vector3.Max(_blockMax, p);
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
            // Normals and UVs may be shorter than the vertex array; missing ones become straight
            // up and zero.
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
        // False uploads the buffers as static, as they aren't rewritten afterwards.
        UploadMesh(ref part, false);
        return part;
    }
}
