using static Raylib_cs.Raylib;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Rendering;

/// <summary>
/// Draws engine meshes with the lit shader, one at a time or instanced, converting engine space to GL; a draw
/// without a texture uses the variant that samples none.
/// </summary>
internal sealed class MeshDrawer : IDisposable
{
    private readonly RaylibMeshCache _meshes = new();
    private readonly LitShader _lit = new(instanced: false, textured: true);
    private readonly LitShader _instancedLit = new(instanced: true, textured: true);
    private readonly LitShader _plainLit = new(instanced: false, textured: false);
    private readonly LitShader _plainInstancedLit = new(instanced: true, textured: false);
    private Matrix4x4[] _instances = new Matrix4x4[256];

    public int drawCalls { get; private set; }
    public bool valid => _lit.valid && _instancedLit.valid && _plainLit.valid && _plainInstancedLit.valid;
    public RaylibMeshCache meshes => _meshes;

    public void BeginFrame(in SceneLighting scene)
    {
        drawCalls = 0;
        _lit.SetScene(scene);
        _instancedLit.SetScene(scene);
        _plainLit.SetScene(scene);
        _plainInstancedLit.SetScene(scene);
    }

    public void EndFrame() => _meshes.EndFrame();

    /// <summary>Draws one mesh; <paramref name="texture"/> null for none.</summary>
    public void Draw(Mesh mesh, in Matrix4x4 localToWorld, Color tint, Vector4 emission, Raylib_cs.Texture2D? texture)
    {
        var parts = _meshes.Get(mesh);
        if (parts.Count == 0) return;
        var lit = Prepare(texture is null ? _plainLit : _lit, tint, emission, texture);
        var model = RaylibConvert.ModelToGl(localToWorld);
        foreach (var part in parts)
        {
            DrawMesh(part, lit.material, model);
            drawCalls++;
        }
    }

    /// <summary>Draws one mesh at many places in one call per mesh part; <paramref name="texture"/> null for none.</summary>
    public unsafe void DrawInstanced(Mesh mesh, ReadOnlySpan<Matrix4x4> localToWorld, Color tint, Vector4 emission, Raylib_cs.Texture2D? texture)
    {
        var parts = _meshes.Get(mesh);
        if (parts.Count == 0 || localToWorld.IsEmpty) return;
        if (_instances.Length < localToWorld.Length) _instances = new Matrix4x4[Math.Max(localToWorld.Length, _instances.Length * 2)];
        for (int i = 0; i < localToWorld.Length; i++) _instances[i] = RaylibConvert.ModelToGl(localToWorld[i]);
        var lit = Prepare(texture is null ? _plainInstancedLit : _instancedLit, tint, emission, texture);
        fixed (Matrix4x4* p = _instances)
        {
            foreach (var part in parts)
            {
                DrawMeshInstanced(part, lit.material, p, localToWorld.Length);
                drawCalls++;
            }
        }
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _lit.Dispose();
        _instancedLit.Dispose();
        _plainLit.Dispose();
        _plainInstancedLit.Dispose();
    }

    private static LitShader Prepare(LitShader lit, Color tint, Vector4 emission, Raylib_cs.Texture2D? texture)
    {
        lit.SetTint(tint);
        lit.SetEmission(emission);
        if (texture is { } t) lit.SetTexture(t);
        return lit;
    }
}
