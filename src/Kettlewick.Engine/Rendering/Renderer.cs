namespace Kettlewick.Engine.Rendering;

/// <summary>
/// Base of the components that draw. A renderer is in its engine's <see cref="RenderWorld"/> while it is
/// enabled and its object active. <see cref="material"/> gives the renderer its own copy of the shared
/// material on first use; <see cref="sharedMaterial"/> is the one it may share with others.
/// </summary>
public abstract class Renderer : Component, IRenderListItem
{
    private Material? _material;
    private bool _ownsMaterial;
    private int _slot = -1;
    private RenderWorld? _world;
    internal bool visibleFlag;

    public bool enabled
    {
        get => enabledFlag;
        set => SetEnabled(value);
    }

    /// <summary>When it is drawn among the opaque renderers and sprites (<see cref="DrawLayer"/>).</summary>
    public DrawLayer drawLayer { get; set; }

    /// <summary>True when the backend drew it in the last frame (it was enabled and in view).</summary>
    public virtual bool isVisible => visibleFlag;

    /// <summary>The backend tells whether it drew the renderer in this frame.</summary>
    public void MarkDrawn(bool drawn) => visibleFlag = drawn;

    /// <summary>World-space box around what it draws.</summary>
    public abstract Bounds bounds { get; }

    public Material sharedMaterial
    {
        get => _material ?? Material.defaultMaterial;
        set
        {
            _material = value;
            _ownsMaterial = false;
        }
    }

    public Material material
    {
        get
        {
            if (!_ownsMaterial)
            {
                _material = new Material(sharedMaterial);
                _ownsMaterial = true;
            }
            return _material!;
        }
        set => sharedMaterial = value;
    }

    int IRenderListItem.renderListIndex
    {
        get => _slot;
        set => _slot = value;
    }

    private protected abstract void Join(RenderWorld world);

    private protected abstract void Leave(RenderWorld world);

    internal override void OnComponentEnabled()
    {
        _world = RenderWorld.Of(gameObject.engine!);
        Join(_world);
    }

    internal override void OnComponentDisabled()
    {
        visibleFlag = false;
        if (_world != null) Leave(_world);
    }

    internal override void OnComponentDestroyed()
    {
        if (_world != null) Leave(_world);
    }

    internal override void ResetAfterClone(GameObject newOwner)
    {
        base.ResetAfterClone(newOwner);
        _slot = -1;
        _world = null;
        _ownsMaterial = false;
        visibleFlag = false;
    }
}
