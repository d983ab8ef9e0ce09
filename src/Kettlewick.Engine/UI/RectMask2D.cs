namespace Kettlewick.Engine;

/// <summary>Clips everything below its object to the object's own rectangle (intersected with any enclosing clip).</summary>
public sealed class RectMask2D : Behaviour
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
