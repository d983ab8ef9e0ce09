using static Raylib_cs.Raylib;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Rendering;

/// <summary>Draws engine meshes with the lit shader, one at a time or instanced, converting engine space to GL.</summary>
internal sealed class MeshDrawer : IDisposable
{
    private readonly RaylibMeshCache _meshes = new();
    private readonly LitShader _lit = new(instanced: false);
    private readonly LitShader _instancedLit = new(instanced: true);
    private Matrix4x4[] _instances = new Matrix4x4[256];

    public int drawCalls { get; private set; }
    public bool valid => _lit.valid && _instancedLit.valid;
    public RaylibMeshCache meshes => _meshes;

    public void BeginFrame(in SceneLighting scene)
    {
        drawCalls = 0;
        _lit.SetScene(scene);
        _instancedLit.SetScene(scene);
    }

    public void EndFrame() => _meshes.EndFrame();

    public void Draw(Mesh mesh, in Matrix4x4 localToWorld, Color tint, Vector4 emission, Raylib_cs.Texture2D texture)
    {
        var parts = _meshes.Get(mesh);
        if (parts.Count == 0) return;
        _lit.SetTint(tint);
        _lit.SetEmission(emission);
        _lit.SetTexture(texture);
        var model = RaylibConvert.ModelToGl(localToWorld);
        foreach (var part in parts)
        {
            DrawMesh(part, _lit.material, model);
            drawCalls++;
        }
    }

    /// <summary>Draws one mesh at many places in one call per mesh part.</summary>
    public unsafe void DrawInstanced(Mesh mesh, ReadOnlySpan<Matrix4x4> localToWorld, Color tint, Vector4 emission, Raylib_cs.Texture2D texture)
    {
        var parts = _meshes.Get(mesh);
        if (parts.Count == 0 || localToWorld.IsEmpty) return;
        if (_instances.Length < localToWorld.Length) _instances = new Matrix4x4[Math.Max(localToWorld.Length, _instances.Length * 2)];
        for (int i = 0; i < localToWorld.Length; i++) _instances[i] = RaylibConvert.ModelToGl(localToWorld[i]);
        _instancedLit.SetTint(tint);
        _instancedLit.SetEmission(emission);
        _instancedLit.SetTexture(texture);
        fixed (Matrix4x4* p = _instances)
        {
            foreach (var part in parts)
            {
                DrawMeshInstanced(part, _instancedLit.material, p, localToWorld.Length);
                drawCalls++;
            }
        }
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _lit.Dispose();
        _instancedLit.Dispose();
    }
}
