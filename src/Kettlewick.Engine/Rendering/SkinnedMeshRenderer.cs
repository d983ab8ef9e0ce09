namespace Kettlewick.Engine.Rendering;

/// <summary>
/// The visibility switch of a rig: the mesh renderers below it are drawn only while it is enabled.
/// It draws nothing itself.
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    private readonly List<MeshRenderer> _parts = [];

    /// <summary>True when any part was drawn last frame.</summary>
    public override bool isVisible
    {
        get
        {
            foreach (var p in _parts)
                if (p && p.isVisible) return true;
            return false;
        }
    }

    public override Bounds bounds
    {
        get
        {
            Bounds? all = null;
            foreach (var p in _parts)
            {
                if (!p) continue;
                var b = p.bounds;
                if (all is { } a)
                {
                    a.Encapsulate(b);
                    all = a;
                }
                else all = b;
            }
            return all ?? new Bounds(transform.position, Vector3.Zero);
        }
    }

    private protected override void Join(RenderWorld world) => SetPartsHidden(false);

    private protected override void Leave(RenderWorld world) => SetPartsHidden(true);

    internal override void OnComponentDestroyed()
    {
        base.OnComponentDestroyed();
        SetPartsHidden(false);
    }

    private void SetPartsHidden(bool hidden)
    {
        _parts.Clear();
        gameObject.GetComponentsInChildren(_parts, includeInactive: true);
        foreach (var p in _parts) p.hiddenByRig = hidden;
    }
}
