using Raylib_cs;

namespace Kettlewick.Engine.Raylib;

/// <summary>
/// Culls the mesh renderers against the view, then draws the opaque ones grouped by material and mesh
/// (groups of <see cref="instanceThreshold"/> or more in one instanced call) and the transparent ones
/// back to front.
/// </summary>
internal sealed class MeshPass
{
    private long[] _keys = new long[256];
    private int[] _order = new int[256];
    private MeshRenderer[] _opaque = new MeshRenderer[256];
    private Matrix4x4[] _matrices = new Matrix4x4[256];
    private Matrix4x4[] _run = new Matrix4x4[256];
    private MeshRenderer[] _transparent = new MeshRenderer[64];
    private float[] _depths = new float[64];
    private int _opaqueCount, _transparentCount;

    public int instanceThreshold { get; set; } = 4;
    public int visibleCount => _opaqueCount + _transparentCount;

    public void Collect(RenderWorld world, in GlView view)
    {
        _opaqueCount = 0;
        _transparentCount = 0;
        foreach (var r in world.activeMeshRenderers)
        {
            r.MarkDrawn(false);
            if (!r.drawsItself || r.mesh is not { } mesh || mesh.vertexCount == 0) continue;
            var m = r.transform.localToWorldMatrix;
            var box = mesh.bounds.Transformed(m);
            if (!view.frustum.Intersects(box)) continue;
            r.MarkDrawn(true);
            var material = r.sharedMaterial;
            if (material.isTransparent)
            {
                Grow(ref _transparent, _transparentCount);
                Grow(ref _depths, _transparentCount);
                _transparent[_transparentCount] = r;
                _depths[_transparentCount++] = -Vector3.DistanceSquared(box.center, view.position);
                continue;
            }
            Grow(ref _opaque, _opaqueCount);
            Grow(ref _matrices, _opaqueCount);
            Grow(ref _keys, _opaqueCount);
            Grow(ref _order, _opaqueCount);
            _opaque[_opaqueCount] = r;
            _matrices[_opaqueCount] = m;
            _keys[_opaqueCount] = ((long)material.id << 32) | (uint)mesh.id;
            _order[_opaqueCount] = _opaqueCount;
            _opaqueCount++;
        }
    }

    public void DrawOpaque(MeshDrawer drawer, RaylibTextureCache textures)
    {
        Array.Sort(_keys, _order, 0, _opaqueCount);
        for (int i = 0; i < _opaqueCount;)
        {
            int j = i + 1;
            while (j < _opaqueCount && _keys[j] == _keys[i]) j++;
            var first = _opaque[_order[i]];
            var material = first.sharedMaterial;
            var mesh = first.mesh!;
            var texture = TextureOf(material, textures);
            if (j - i >= instanceThreshold)
            {
                Grow(ref _run, j - i);
                for (int k = i; k < j; k++) _run[k - i] = _matrices[_order[k]];
                drawer.DrawInstanced(mesh, _run.AsSpan(0, j - i), material.color, EmissionOf(material), texture);
            }
            else
            {
                for (int k = i; k < j; k++)
                    drawer.Draw(mesh, _matrices[_order[k]], material.color, EmissionOf(material), texture);
            }
            i = j;
        }
    }

    public void DrawTransparent(MeshDrawer drawer, RaylibTextureCache textures)
    {
        if (_transparentCount == 0) return;
        Array.Sort(_depths, _transparent, 0, _transparentCount);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        for (int i = 0; i < _transparentCount; i++)
        {
            var r = _transparent[i];
            var material = r.sharedMaterial;
            drawer.Draw(r.mesh!, r.transform.localToWorldMatrix, material.color, EmissionOf(material), TextureOf(material, textures));
            _transparent[i] = null!;
        }
        Rlgl.EnableDepthMask();
    }

    /// <summary>Drops the frame's references so renderers destroyed later are not kept alive.</summary>
    public void EndFrame() => Array.Clear(_opaque, 0, _opaqueCount);

    private static Vector4 EmissionOf(Material m) => new(m.emission.r, m.emission.g, m.emission.b, m.unlit ? 1f : 0f);

    private static Raylib_cs.Texture2D TextureOf(Material m, RaylibTextureCache textures) =>
        m.mainTexture is { } t ? textures.Get(t) : textures.white;

    private static void Grow<T>(ref T[] array, int index)
    {
        if (index >= array.Length) Array.Resize(ref array, array.Length * 2);
    }
}
