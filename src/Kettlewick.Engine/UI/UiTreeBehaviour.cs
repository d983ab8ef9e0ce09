namespace Kettlewick.Engine.UI;

/// <summary>A behaviour that shapes the UI tree (clipping, lists): switching it on or off rebuilds the tree.</summary>
public abstract class UiTreeBehaviour : Behaviour
{
    internal override void OnComponentEnabled()
    {
        base.OnComponentEnabled();
        if (live) UiSystem.Of(gameObject.engine!).MarkDirty();
    }

    internal override void OnComponentDisabled()
    {
        gameObject.engine?.GetSystem<UiSystem>()?.MarkDirty();
        base.OnComponentDisabled();
    }
}
