namespace Kettlewick.Engine.UI;

/// <summary>
/// An on-screen stick: its own rectangle is the base (radius = half its smaller side) and
/// <see cref="handle"/> follows the reading. A press that starts on the stick keeps the pointer until
/// released, even when it leaves the stick; the reading is the pointer's offset from the centre over the
/// radius, at most 1 long, and zero inside <see cref="deadZone"/>. Release recentres it. Without a press,
/// the stick shows the last <see cref="SetExternalInput"/> (keys, mouse deflection on a desktop).
/// </summary>
public sealed class Joystick : Selectable
{
    private Vector2 pointerValue;
    private Vector2 externalValue;
    private bool held;

    public RectTransform? handle { get; set; }

    /// <summary>How far the handle travels, as a fraction of the radius.</summary>
    public float handleRange { get; set; } = 1f;

    /// <summary>Readings shorter than this (0..1) count as zero.</summary>
    public float deadZone { get; set; } = 0.1f;

    public Vector2 Direction => held ? pointerValue : externalValue;

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    internal override bool capturesPointer => true;

    /// <summary>The reading to show while no press holds the stick; longer than 1 is shortened to 1.</summary>
    public void SetExternalInput(Vector2 value)
    {
        externalValue = ClampLength(value);
        if (!held) MoveHandle();
    }

    internal override void PointerDown(Vector2 screen, Canvas canvas)
    {
        held = true;
        PointerDrag(screen, canvas);
    }

    internal override void PointerDrag(Vector2 screen, Canvas canvas)
    {
        if (transform is not RectTransform own || !UiGeometry.ToLocal(UiGeometry.ToScreen(own, canvas), screen, out var local)) return;
        var area = own.rect;
        float radius = MathF.Min(area.width, area.height) * 0.5f;
        var value = radius > 0f ? ClampLength((local - area.center) / radius) : Vector2.Zero;
        pointerValue = value.Length() < deadZone ? Vector2.Zero : value;
        MoveHandle();
    }

    internal override void PointerUp(bool over)
    {
        held = false;
        pointerValue = Vector2.Zero;
        MoveHandle();
    }

    internal override void OnComponentDisabled()
    {
        if (held) PointerUp(false);
        base.OnComponentDisabled();
    }

    internal override void ResetAfterClone(GameObject newOwner)
    {
        base.ResetAfterClone(newOwner);
        held = false;
        pointerValue = Vector2.Zero;
    }

    private void MoveHandle()
    {
        if (handle is null || transform is not RectTransform own) return;
        var area = own.rect;
        handle.anchoredPosition = Direction * (MathF.Min(area.width, area.height) * 0.5f * handleRange);
    }

    private static Vector2 ClampLength(Vector2 v)
    {
        if (!float.IsFinite(v.X) || !float.IsFinite(v.Y)) return Vector2.Zero;
        float length = v.Length();
        return length > 1f ? v / length : v;
    }
}
