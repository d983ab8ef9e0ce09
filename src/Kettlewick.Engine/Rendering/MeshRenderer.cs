namespace Kettlewick.Engine;

/// <summary>Draws the mesh of the object's <see cref="MeshFilter"/> with its material.</summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? _filter;

    /// <summary>The static batch this renderer was merged into; the batch draws it.</summary>
    internal StaticBatch? batch;

    /// <summary>The static batch this renderer draws (on a batch's own object).</summary>
    internal StaticBatch? ownedBatch;

    /// <summary>Set while the rig (<see cref="SkinnedMeshRenderer"/>) above it is switched off.</summary>
    internal bool hiddenByRig;

    public Mesh? mesh
    {
        get
        {
            if (_filter is null || !_filter) _filter = GetComponent<MeshFilter>();
            return _filter?.sharedMesh;
        }
    }

    public bool isBatched => batch != null;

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
        hiddenByRig = rig != null && !rig.isActiveAndEnabled;
        world.meshRenderers.Add(this);
        batch?.MarkDirty();
    }

    private protected override void Leave(RenderWorld world)
    {
        world.meshRenderers.Remove(this);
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
        hiddenByRig = false;
    }
}
