namespace Kettlewick.Engine.Rendering;

/// <summary>
/// Renderers merged into one mesh (in the space of the batching root) drawn by one renderer. When a
/// part is switched on or off the mesh is rebuilt from the live parts in the next frame.
/// </summary>
internal sealed class StaticBatch
{
    private readonly List<MeshRenderer> _sources;
    private readonly Transform _root;
    private readonly Mesh _mesh;
    private readonly RenderWorld _world;
    private bool _dirty;

    public StaticBatch(RenderWorld world, Transform root, List<MeshRenderer> sources, MeshRenderer renderer, Mesh mesh)
    {
        _world = world;
        _root = root;
        _sources = sources;
        _mesh = mesh;
        this.renderer = renderer;
        foreach (var s in sources) s.batch = this;
        renderer.ownedBatch = this;
        world.Add(this);
        Rebuild();
    }

    public MeshRenderer renderer { get; }

    public void MarkDirty() => _dirty = true;

    public void RebuildIfDirty()
    {
        if (!_dirty) return;
        _dirty = false;
        Rebuild();
    }

    /// <summary>Hands the parts back to their own renderers (the batch's renderer is gone).</summary>
    public void Dissolve()
    {
        foreach (var s in _sources)
            if (s.batch == this) s.batch = null;
        _sources.Clear();
        _world.Remove(this);
    }

    private void Rebuild()
    {
        var merger = new MeshMerger();
        var toRoot = _root.worldToLocalMatrix;
        foreach (var s in _sources)
        {
            if (!s || !s.isActiveAndEnabled || s.mesh is not { } mesh) continue;
            merger.Add(mesh, s.transform.localToWorldMatrix * toRoot, s.sharedMaterial.color);
        }
        merger.WriteTo(_mesh);
    }
}
