namespace Kettlewick.Engine.UI;

/// <summary>
/// Base of the drawn UI elements. A graphic takes part in drawing and pointer hits while it is active
/// and enabled below a canvas; one with <see cref="raycastTarget"/> catches the pointer, so a press on
/// it reaches the widget it belongs to and not the world.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color color { get; set; } = Color.white;

    public bool raycastTarget { get; set; } = true;

    public RectTransform? rectTransform => transform as RectTransform;

    /// <summary>The state colour of the widget the graphic shows (hover, press), multiplied into <see cref="color"/>.</summary>
    internal Color tint = Color.white;

    internal Color drawColor => color * tint;

    /// <summary>Draws the graphic; <paramref name="toScreen"/> maps its local units to pixels, <paramref name="bounds"/> is its rectangle on screen.</summary>
    internal abstract void Draw(IScreenPainter painter, in Matrix4x4 toScreen, Rect bounds);

    internal override void OnComponentEnabled()
    {
        base.OnComponentEnabled();
        if (!live) return;
        if (rectTransform is null) Debug.LogError($"{GetType().Name} on '{name}' needs a UI object (made with UiFactory)");
        else UiSystem.Of(gameObject.engine!).MarkDirty();
    }

    internal override void OnComponentDisabled()
    {
        gameObject.engine?.GetSystem<UiSystem>()?.MarkDirty();
        base.OnComponentDisabled();
    }
}
