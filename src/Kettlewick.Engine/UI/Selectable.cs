namespace Kettlewick.Engine.UI;

/// <summary>
/// Base of the widgets that take the pointer (buttons, input fields, sticks). A press on any raycast
/// graphic at or below the widget goes to the nearest widget above that graphic. While the widget is
/// not <see cref="interactable"/> it ignores the pointer. It tints its <see cref="targetGraphic"/> by state.
/// </summary>
public abstract class Selectable : Behaviour
{
    private bool interactableFlag = true;
    private Graphic? target;
    private ColorBlock tints = ColorBlock.defaultColorBlock;
    internal bool hovered;
    internal bool pressed;

    public bool interactable
    {
        get => interactableFlag;
        set
        {
            interactableFlag = value;
            RefreshTint();
        }
    }

    public Graphic? targetGraphic
    {
        get => target;
        set
        {
            if (target is not null) target.tint = Color.white;
            target = value;
            RefreshTint();
        }
    }

    public ColorBlock colors
    {
        get => tints;
        set
        {
            tints = value;
            RefreshTint();
        }
    }

    internal bool acceptsPointer => interactableFlag && live;

    /// <summary>True for widgets that keep a press to themselves (a stick is never dragged as a list).</summary>
    internal virtual bool capturesPointer => false;

    internal void SetPointerState(bool isHovered, bool isPressed)
    {
        if (hovered == isHovered && pressed == isPressed) return;
        hovered = isHovered;
        pressed = isPressed;
        RefreshTint();
    }

    private void RefreshTint()
    {
        if (target is null) return;
        target.tint = !interactableFlag ? tints.disabledColor
            : pressed && hovered ? tints.pressedColor
            : hovered ? tints.highlightedColor
            : tints.normalColor;
    }

    internal virtual void PointerDown(Vector2 screen, Canvas canvas) { }

    internal virtual void PointerDrag(Vector2 screen, Canvas canvas) { }

    /// <summary>The press ended; <paramref name="over"/> tells whether the pointer was still on the widget.</summary>
    internal virtual void PointerUp(bool over) { }

    internal override void OnComponentEnabled()
    {
        base.OnComponentEnabled();
        if (!live) return;
        RefreshTint();
        UiSystem.Of(gameObject.engine!).MarkDirty();
    }

    internal override void ResetAfterClone(GameObject newOwner)
    {
        base.ResetAfterClone(newOwner);
        hovered = false;
        pressed = false;
    }

    internal override void OnComponentDisabled()
    {
        gameObject.engine?.GetSystem<UiSystem>()?.Forget(this);
        SetPointerState(false, false);
        base.OnComponentDisabled();
    }
}
