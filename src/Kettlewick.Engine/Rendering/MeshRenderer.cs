namespace Kettlewick.Engine.Rendering;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/> with its material.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? _filter;

    /// <summary>The static batch this renderer was merged into; the batch draws it.</summary>
    internal StaticBatch? batch;

    /// <summary>The static batch this renderer draws (on a batch's own object).</summary>
    internal StaticBatch? ownedBatch;

    /// <summary>Set while the rig (<see cref="SkinnedMeshRenderer"/>) above it is switched off.</summary>
    internal bool hiddenByRig
    {
        get => _hiddenByRig;
        set
        {
            if (_hiddenByRig && !value) _world?.culling.Queue(this);
            _hiddenByRig = value;
        }
    }

    private bool _hiddenByRig;
    private RenderWorld? _world;

    // Where the culling grid filed it, and the mesh it was filed with.
    internal bool inCullingGrid, cullQueued, cullAlways;
    internal CullingGrid.Cell? cullCell;
    internal int cullSlot;
    internal Mesh? cullMesh;
    internal int cullMeshVersion;

    /// <summary>Its transform (or one above) moved: file it again, unless its rig hides it (then when shown).</summary>
    internal void OnMoved()
    {
        if (!_hiddenByRig) _world?.culling.Queue(this);
    }

    public Mesh? mesh
    {
        get
        {
            if (_filter is null || !_filter) _filter = GetComponent<MeshFilter>();
            return _filter?.sharedMesh;
        }
    }

    public bool isBatched => batch != null;

    /// <summary>While drawn, its box hides the 3D labels behind it (<see cref="TextMesh.hiddenBehindScenery"/>): a roof.</summary>
    public bool hidesLabels
    {
        get => _hidesLabels;
        set
        {
            if (_hidesLabels == value) return;
            _hidesLabels = value;
            if (_world == null || !isActiveAndEnabled) return;
            if (value) _world.AddLabelOccluder(this);
            else _world.labelOccluders.Remove(this);
        }
    }

    private bool _hidesLabels;

    /// <summary>Drawn as itself (not through a batch, not hidden by its rig).</summary>
    public bool drawsItself => batch == null && !hiddenByRig;

    public override Bounds bounds
    {
        get
        {
            var m = transform.localToWorldMatrix;
            var shape = mesh;
            return shape == null ? new Bounds(m.Translation, Vector3.Zero) : shape.bounds.Transformed(m);
        }
    }

    private protected override void Join(RenderWorld world)
    {
        var rig = GetComponentInParent<SkinnedMeshRenderer>();
        _hiddenByRig = rig != null && !rig.isActiveAndEnabled;
        _world = world;
        world.meshRenderers.Add(this);
        world.culling.Add(this);
        if (_hidesLabels) world.AddLabelOccluder(this);
        batch?.MarkDirty();
    }

    private protected override void Leave(RenderWorld world)
    {
        world.meshRenderers.Remove(this);
        world.culling.Remove(this);
        world.labelOccluders.Remove(this);
        batch?.MarkDirty();
    }

    internal override void OnComponentDestroyed()
    {
        base.OnComponentDestroyed();
        ownedBatch?.Dissolve();
        ownedBatch = null;
    }

    internal override void ResetAfterClone(GameObject newOwner)
    {
        base.ResetAfterClone(newOwner);
        _filter = null;
        batch = null;
        ownedBatch = null;
        _hiddenByRig = false;
        _world = null;
        inCullingGrid = cullQueued = cullAlways = false;
        cullCell = null;
        cullMesh = null;
    }
}
