namespace Kettlewick.Engine.Rendering;

/// <summary>The directional light (sun): it shines along the object's forward.</summary>
public sealed class Light : Behaviour
{
    public Color color { get; set; } = new(1f, 0.96f, 0.88f);
    public float intensity { get; set; } = 1f;

    /// <summary>The direction the light travels, in world space.</summary>
    public Vector3 direction => transform.forward;

    internal override void OnComponentEnabled()
    {
        base.OnComponentEnabled();
        if (isActiveAndEnabled) RenderWorld.Of(gameObject.engine!).Add(this);
    }

    internal override void OnComponentDisabled()
    {
        base.OnComponentDisabled();
        RenderWorld.Of(gameObject.engine!).Remove(this);
    }
}
