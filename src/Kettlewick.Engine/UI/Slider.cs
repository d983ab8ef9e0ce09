namespace Kettlewick.Engine.UI;

/// <summary>
/// A horizontal slider over its own rectangle: a press sets <see cref="value"/> (0 at the left edge, 1 at the
/// right) and keeps the pointer while held, so a drag past either end holds it there. <see cref="fill"/>
/// stretches from the left up to the value and <see cref="handle"/> sits on it. Every change calls
/// <see cref="onValueChanged"/>.
/// </summary>
public sealed class Slider : Selectable
{
    private float current;

    public RectTransform? fill { get; set; }

    public RectTransform? handle { get; set; }

    public UiEvent<float> onValueChanged { get; } = new();

    internal override bool capturesPointer => true;

    public float value
    {
        get => current;
        set
        {
            if (!SetWithoutNotify(value)) return;
            onValueChanged.Invoke(current);
        }
    }

    /// <summary>Sets the value (clamped to 0..1) and moves the fill and handle; true when it changed.</summary>
    public bool SetWithoutNotify(float newValue)
    {
        float clamped = float.IsFinite(newValue) ? Math.Clamp(newValue, 0f, 1f) : 0f;
        bool changed = clamped != current;
        current = clamped;
        Show();
        return changed;
    }

    internal override void PointerDown(Vector2 screen, Canvas canvas) => PointerDrag(screen, canvas);

    internal override void PointerDrag(Vector2 screen, Canvas canvas)
    {
        if (transform is not RectTransform own || !UiGeometry.ToLocal(UiGeometry.ToScreen(own, canvas), screen, out var local)) return;
        var area = own.rect;
        if (area.width > 0f) value = (local.X - area.xMin) / area.width;
    }

    private void Show()
    {
        if (transform is not RectTransform own) return;
        float width = own.rect.width;
        if (fill is not null) fill.sizeDelta = new Vector2(width * current, fill.sizeDelta.Y);
        if (handle is not null) handle.anchoredPosition = new Vector2(width * current, handle.anchoredPosition.Y);
    }
}
