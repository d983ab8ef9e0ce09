namespace Kettlewick.Engine.UI;

/// <summary>
/// The transform of a UI object: a rectangle in UI units (y up) placed inside its parent's rectangle.
/// The anchors are fractions of the parent's size; the pivot is a fraction of the object's own size and
/// is its local origin; <see cref="anchoredPosition"/> is the pivot's offset from the anchor point;
/// <see cref="sizeDelta"/> is the size less the span between the anchors. The local position follows:
/// its x and y are the anchor point plus the anchored position, so code may move the object either way,
/// and the anchored position is kept when the parent is resized or when the object is re-parented
/// without keeping its world position. Local scale and rotation apply about the pivot.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    private Vector2 anchorMinValue = Centre;
    private Vector2 anchorMaxValue = Centre;
    private Vector2 pivotValue = Centre;
    private Vector2 sizeDeltaValue = new(100f, 100f);

    public Vector2 anchorMin
    {
        get => anchorMinValue;
        set => Change(ref anchorMinValue, value);
    }

    public Vector2 anchorMax
    {
        get => anchorMaxValue;
        set => Change(ref anchorMaxValue, value);
    }

    public Vector2 pivot
    {
        get => pivotValue;
        set => Change(ref pivotValue, value);
    }

    public Vector2 sizeDelta
    {
        get => sizeDeltaValue;
        set => Change(ref sizeDeltaValue, value);
    }

    public Vector2 anchoredPosition
    {
        get => LocalXy - AnchorPoint(ParentRect);
        set => LocalXy = AnchorPoint(ParentRect) + value;
    }

    /// <summary>The rectangle in local units around the pivot: x, y are its lower-left corner (y up).</summary>
    public Rect rect
    {
        get
        {
            var size = SizeIn(ParentRect.size);
            return new Rect(-pivotValue.X * size.X, -pivotValue.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Where the rectangle lies on screen, in pixels (top-left origin, y down), through its canvas.</summary>
    public Rect screenRect
    {
        get
        {
            var canvas = Canvas.RootOf(this);
            if (canvas is null) return default;
            canvas.UpdateLayout(gameObject.engine!.Input.screenSize);
            return UiGeometry.Bounds(rect, UiGeometry.ToScreen(this, canvas));
        }
    }

    private Vector2 LocalXy
    {
        get
        {
            var p = localPosition;
            return new Vector2(p.X, p.Y);
        }
        set => localPosition = new Vector3(value.X, value.Y, localPosition.Z);
    }

    private (Vector2 size, Vector2 pivot) ParentRect => ParentRectOf(parent);

    private static (Vector2 size, Vector2 pivot) ParentRectOf(Transform? p) =>
        p is RectTransform r ? (r.rect.size, r.pivotValue) : (Vector2.Zero, Vector2.Zero);

    private Vector2 SizeIn(Vector2 parentSize) => parentSize * (anchorMaxValue - anchorMinValue) + sizeDeltaValue;

    private Vector2 AnchorPoint((Vector2 size, Vector2 pivot) parentRect) =>
        parentRect.size * (Vector2.Lerp(anchorMinValue, anchorMaxValue, pivotValue) - parentRect.pivot);

    /// <summary>Sets one of the layout values, keeping the anchored position and the children's.</summary>
    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        var parentRect = ParentRect;
        var anchored = LocalXy - AnchorPoint(parentRect);
        var oldSize = SizeIn(parentRect.size);
        var oldPivot = pivotValue;
        field = value;
        LocalXy = AnchorPoint(parentRect) + anchored;
        RebaseChildren((oldSize, oldPivot), (SizeIn(parentRect.size), pivotValue));
    }

    private void RebaseChildren((Vector2 size, Vector2 pivot) before, (Vector2 size, Vector2 pivot) after)
    {
        if (before == after) return;
        foreach (var child in children)
            if (child is RectTransform r) r.OnParentResized(before, after);
    }

    private void OnParentResized((Vector2 size, Vector2 pivot) before, (Vector2 size, Vector2 pivot) after)
    {
        var anchored = LocalXy - AnchorPoint(before);
        LocalXy = AnchorPoint(after) + anchored;
        RebaseChildren((SizeIn(before.size), pivotValue), (SizeIn(after.size), pivotValue));
    }

    internal override void OnParentChanged(Transform? previousParent, bool worldPositionStays)
    {
        var before = ParentRectOf(previousParent);
        var after = ParentRect;
        if (!worldPositionStays) LocalXy = AnchorPoint(after) + (LocalXy - AnchorPoint(before));
        RebaseChildren((SizeIn(before.size), pivotValue), (SizeIn(after.size), pivotValue));
        gameObject.engine?.GetSystem<UiSystem>()?.MarkDirty();
    }

    internal override Transform CreateBlank() => new RectTransform();

    /// <summary>Copies the layout for a copy that has no parent yet; its anchored position is the original's.</summary>
    internal override void CopyLocalFrom(Transform other)
    {
        base.CopyLocalFrom(other);
        if (other is not RectTransform source) return;
        anchorMinValue = source.anchorMinValue;
        anchorMaxValue = source.anchorMaxValue;
        pivotValue = source.pivotValue;
        sizeDeltaValue = source.sizeDeltaValue;
        anchoredPosition = source.anchoredPosition;
    }
}
