using static Raylib_cs.Raylib;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Rendering;

/// <summary>
/// Draws engine meshes with the lit shader, one at a time or instanced, converting engine space to GL. Each draw
/// uses the variant it needs: one that samples no texture when it has none, one that works out no fog when all of
/// it lies nearer than where the fog starts.
/// </summary>
internal sealed class MeshDrawer : IDisposable
{
    private readonly RaylibMeshCache _meshes = new();
    private readonly LitShader[] _variants = new LitShader[8];
    private Matrix4x4[] _instances = new Matrix4x4[256];

    /// <summary>Indices (a third as many triangles) left out of view that cost less drawn than another draw call.</summary>
    private const int BridgedIndices = 96;
    private float _fogStart;

    public MeshDrawer()
    {
        for (int i = 0; i < _variants.Length; i++) _variants[i] = new LitShader(instanced: (i & 4) != 0, textured: (i & 2) != 0, fogged: (i & 1) != 0);
    }

    public int drawCalls { get; private set; }

    /// <summary>Triangles handed to the driver since <see cref="BeginFrame"/>, each instance counted.</summary>
    public int trianglesDrawn { get; private set; }
    public bool valid => Array.TrueForAll(_variants, v => v.valid);
    public RaylibMeshCache meshes => _meshes;

    public void BeginFrame(in SceneLighting scene)
    {
        drawCalls = 0;
        trianglesDrawn = 0;
        _fogStart = scene.fogRange.X;
        foreach (var variant in _variants) variant.SetScene(scene);
    }

    public void EndFrame() => _meshes.EndFrame();

    /// <summary>Draws one mesh; <paramref name="texture"/> null for none, <paramref name="farthest"/> the farthest any of it lies from the eye.</summary>
    public void Draw(Mesh mesh, in Matrix4x4 localToWorld, Color tint, Vector4 emission, Raylib_cs.Texture2D? texture, float farthest)
    {
        var parts = _meshes.Get(mesh);
        if (parts.Count == 0) return;
        var lit = Prepare(false, tint, emission, texture, farthest);
        var model = RaylibConvert.ModelToGl(localToWorld);
        foreach (var part in parts)
        {
            DrawMesh(part, lit.material, model);
            drawCalls++;
            trianglesDrawn += part.TriangleCount;
        }
    }

    /// <summary>
    /// As <see cref="Draw"/>, but a large mesh's blocks that lie wholly outside <paramref name="frustum"/> are left out,
    /// so the driver neither shades nor clips their vertices; the blocks in view go in runs of neighbouring indices, a
    /// gap of up to <see cref="BridgedIndices"/> drawn along rather than starting another draw.
    /// </summary>
    public void DrawSeen(Mesh mesh, in Matrix4x4 localToWorld, Color tint, Vector4 emission, Raylib_cs.Texture2D? texture, float farthest, in Frustum frustum)
    {
        var uploaded = _meshes.GetUploaded(mesh);
        var blocks = uploaded.blocks;
        if (blocks.Count == 0)
        {
            Draw(mesh, localToWorld, tint, emission, texture, farthest);
            return;
        }
        var lit = Prepare(false, tint, emission, texture, farthest);
        var model = RaylibConvert.ModelToGl(localToWorld);
        int runPart = -1, runStart = 0, runEnd = 0;
        foreach (var block in blocks)
        {
            if (!frustum.Intersects(block.box.Transformed(localToWorld))) continue;
            if (block.part == runPart && block.firstIndex - runEnd <= BridgedIndices)
            {
                runEnd = block.firstIndex + block.indexCount;
                continue;
            }
            DrawRun(uploaded, lit, model, runPart, runStart, runEnd);
            (runPart, runStart, runEnd) = (block.part, block.firstIndex, block.firstIndex + block.indexCount);
        }
        DrawRun(uploaded, lit, model, runPart, runStart, runEnd);
    }

    private void DrawRun(UploadedMesh uploaded, LitShader lit, in Matrix4x4 model, int part, int start, int end)
    {
        if (part < 0 || end <= start) return;
        IndexRunDraw.Draw(uploaded.parts[part], lit.material, model, start, end - start);
        drawCalls++;
        trianglesDrawn += (end - start) / 3;
    }

    /// <summary>Draws one mesh at many places in one call per mesh part; as <see cref="Draw"/> for the rest.</summary>
    public unsafe void DrawInstanced(Mesh mesh, ReadOnlySpan<Matrix4x4> localToWorld, Color tint, Vector4 emission, Raylib_cs.Texture2D? texture, float farthest)
    {
        var parts = _meshes.Get(mesh);
        if (parts.Count == 0 || localToWorld.IsEmpty) return;
        if (_instances.Length < localToWorld.Length) _instances = new Matrix4x4[Math.Max(localToWorld.Length, _instances.Length * 2)];
        for (int i = 0; i < localToWorld.Length; i++) _instances[i] = RaylibConvert.ModelToGl(localToWorld[i]);
        var lit = Prepare(true, tint, emission, texture, farthest);
        fixed (Matrix4x4* p = _instances)
        {
            foreach (var part in parts)
            {
                DrawMeshInstanced(part, lit.material, p, localToWorld.Length);
                drawCalls++;
                trianglesDrawn += part.TriangleCount * localToWorld.Length;
            }
        }
    }

    public void Dispose()
    {
        _meshes.Dispose();
        foreach (var variant in _variants) variant.Dispose();
    }

    private LitShader Prepare(bool instanced, Color tint, Vector4 emission, Raylib_cs.Texture2D? texture, float farthest)
    {
        var lit = _variants[(instanced ? 4 : 0) | (texture is null ? 0 : 2) | (farthest > _fogStart ? 1 : 0)];
        lit.SetTint(tint);
        lit.SetEmission(emission);
        if (texture is { } t) lit.SetTexture(t);
        return lit;
    }
}
