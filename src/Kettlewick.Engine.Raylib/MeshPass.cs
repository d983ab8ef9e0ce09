using Raylib_cs;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Collisions;
using Kettlewick.Engine.Rendering;
using Material = Kettlewick.Engine.Rendering.Material;

/// <summary>
/// Culls the mesh renderers against the view (the cells of the world's culling grid first, then the renderers of
/// the cells in view), then draws the opaque ones layer by layer (<see cref="DrawLayer"/>),
/// grouped by material and mesh (groups of <see cref="instanceThreshold"/> or more in one instanced call), and the
/// transparent ones back to front.
/// </summary>
internal sealed class MeshPass
{
    private long[] _keys = new long[256];
    private int[] _order = new int[256];
    private MeshRenderer[] _opaque = new MeshRenderer[256];
    private Matrix4x4[] _matrices = new Matrix4x4[256];
    private float[] _farthest = new float[256];
    private Matrix4x4[] _run = new Matrix4x4[256];
    private MeshRenderer[] _transparent = new MeshRenderer[64];
    private float[] _depths = new float[64];
    private MeshRenderer[] _flagged = new MeshRenderer[256];
    private MeshRenderer[] _overlay = new MeshRenderer[8];
    private int _overlayCount;
    private int _opaqueCount, _transparentCount, _layerStart, _flaggedCount;
    private Frustum _frustum;

    public int instanceThreshold { get; set; } = 4;
    public int visibleCount => _opaqueCount + _transparentCount + _overlayCount;

    public void Collect(RenderWorld world, in GlView view)
    {
        _opaqueCount = 0;
        _transparentCount = 0;
        _overlayCount = 0;
        _frustum = view.frustum;
        ClearVisibleFlags();
        foreach (var cell in world.MeshRenderersInCellsOf(view.frustum))
        foreach (var r in cell)
        {
            if (!r.drawsItself || r.mesh is not { } mesh || mesh.vertexCount == 0) continue;
            var m = r.transform.localToWorldMatrix;
            var box = mesh.bounds.Transformed(m);
            if (!view.frustum.Intersects(box)) continue;
            r.MarkDrawn(true);
            Grow(ref _flagged, _flaggedCount);
            _flagged[_flaggedCount++] = r;
            var material = r.sharedMaterial;
            if (r.drawLayer == DrawLayer.Overlay)
            {
                Grow(ref _overlay, _overlayCount);
                _overlay[_overlayCount++] = r;
                continue;
            }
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
            Grow(ref _farthest, _opaqueCount);
            _opaque[_opaqueCount] = r;
            _matrices[_opaqueCount] = m;
            _farthest[_opaqueCount] = view.reach.Farthest(box);
            _keys[_opaqueCount] = ((long)r.drawLayer << 60) | ((long)material.id << 32) | (uint)mesh.id;
            _order[_opaqueCount] = _opaqueCount;
            _opaqueCount++;
        }
    }

    // Only the renderers drawn last frame carry the flag, so only they are cleared.
    private void ClearVisibleFlags()
    {
        for (int i = 0; i < _flaggedCount; i++)
        {
            _flagged[i].MarkDrawn(false);
            _flagged[i] = null!;
        }
        _flaggedCount = 0;
    }

    /// <summary>Draws the opaque renderers of one layer; the layers are drawn in their order, each once.</summary>
    public void DrawOpaque(MeshDrawer drawer, RaylibTextureCache textures, DrawLayer layer)
    {
        if (layer == DrawLayer.Scene)
        {
            Array.Sort(_keys, _order, 0, _opaqueCount);
            _layerStart = 0;
        }
        int end = _layerStart;
        while (end < _opaqueCount && (_keys[end] >> 60) == (long)layer) end++;
        for (int i = _layerStart; i < end;)
        {
            int j = i + 1;
            while (j < end && _keys[j] == _keys[i]) j++;
            var first = _opaque[_order[i]];
            var material = first.sharedMaterial;
            var mesh = first.mesh!;
            var texture = TextureOf(material, textures);
            if (j - i >= instanceThreshold)
            {
                Grow(ref _run, j - i);
                float farthest = 0f;
                for (int k = i; k < j; k++)
                {
                    _run[k - i] = _matrices[_order[k]];
                    farthest = MathF.Max(farthest, _farthest[_order[k]]);
                }
                drawer.DrawInstanced(mesh, _run.AsSpan(0, j - i), material.color, EmissionOf(material), texture, farthest);
            }
            else
            {
                // Large meshes (the scenery's chunks) reach well past the view: only their blocks in view are drawn.
                for (int k = i; k < j; k++)
                    drawer.DrawSeen(mesh, _matrices[_order[k]], material.color, EmissionOf(material), texture, _farthest[_order[k]], _frustum);
            }
            i = j;
        }
        _layerStart = end;
    }

    public void DrawTransparent(MeshDrawer drawer, RaylibTextureCache textures)
    {
        if (_transparentCount == 0) return;
        Array.Sort(_depths, _transparent, 0, _transparentCount);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        DrawEach(drawer, textures, _transparent, _transparentCount);
        Rlgl.EnableDepthMask();
    }

    /// <summary>Draws the overlay layer over everything, without depth.</summary>
    public void DrawOverlay(MeshDrawer drawer, RaylibTextureCache textures)
    {
        if (_overlayCount == 0) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        DrawEach(drawer, textures, _overlay, _overlayCount);
        Rlgl.EnableDepthTest();
    }

    /// <summary>Draws the renderers one by one in the given order and lets go of them.</summary>
    private static void DrawEach(MeshDrawer drawer, RaylibTextureCache textures, MeshRenderer[] renderers, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var r = renderers[i];
            var material = r.sharedMaterial;
            drawer.Draw(r.mesh!, r.transform.localToWorldMatrix, material.color, EmissionOf(material), TextureOf(material, textures), float.PositiveInfinity);
            renderers[i] = null!;
        }
    }

    /// <summary>Drops the frame's references so renderers destroyed later are not kept alive.</summary>
    public void EndFrame() => Array.Clear(_opaque, 0, _opaqueCount);

    private static Vector4 EmissionOf(Material m) => new(m.emission.r, m.emission.g, m.emission.b, m.unlit ? 1f : 0f);

    private static Raylib_cs.Texture2D? TextureOf(Material m, RaylibTextureCache textures) =>
        m.mainTexture is { } t ? textures.Get(t) : null;

    private static void Grow<T>(ref T[] array, int index)
    {
        if (index >= array.Length) Array.Resize(ref array, array.Length * 2);
    }
}
