namespace Kettlewick.Engine.UI;

/// <summary>
/// A vertical list inside a clipped viewport, the object's own rectangle. The active children of
/// <see cref="content"/> are its rows: each keeps its width, is centred across and is stacked from the
/// top at <see cref="rowHeight"/> + <see cref="spacing"/>; the content's height follows the row count.
/// The list owns its content's placement (move the list, not the content). The mouse wheel and a drag
/// that starts on the list (a press on a row's button turns into a drag once it moves) scroll it. It
/// needs a raycast graphic (a background image) to catch the pointer between rows.
/// </summary>
public sealed class ScrollList : UiTreeBehaviour
{
    private float offset;

    public RectTransform? content { get; set; }

    public float rowHeight { get; set; } = 100f;

    public float spacing { get; set; }

    /// <summary>UI units scrolled per wheel notch.</summary>
    public float scrollSensitivity { get; set; } = 40f;

    /// <summary>How far the content is scrolled up from its top position, in UI units.</summary>
    public float scrollPosition
    {
        get => offset;
        set
        {
            offset = Math.Clamp(value, 0f, maxScroll);
            if (content is not null) content.anchoredPosition = new Vector2(0f, offset);
        }
    }

    public int rowCount { get; private set; }

    public float contentHeight => rowCount == 0 ? 0f : rowCount * rowHeight + (rowCount - 1) * spacing;

    public float maxScroll => MathF.Max(0f, contentHeight - (transform is RectTransform own ? own.rect.height : 0f));

    /// <summary>Places the rows and the content for the current scroll position.</summary>
    internal void LayoutRows()
    {
        if (content is null) return;
        var top = new Vector2(0.5f, 1f);
        int rows = 0;
        foreach (var child in content.children)
        {
            if (child is not RectTransform row || !row.gameObject.activeSelf) continue;
            row.anchorMin = top;
            row.anchorMax = top;
            row.pivot = top;
            row.sizeDelta = new Vector2(row.sizeDelta.X, rowHeight);
            row.anchoredPosition = new Vector2(0f, -rows * (rowHeight + spacing));
            rows++;
        }
        rowCount = rows;
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = Vector2.One;
        content.pivot = top;
        content.sizeDelta = new Vector2(0f, contentHeight);
        scrollPosition = offset;
    }

    internal void ScrollBy(float units) => scrollPosition = offset + units;

    /// <summary>Scrolls by a drag of <paramref name="pixels"/> on screen, through the list's own scale (a list may be
    /// scaled inside its canvas), so the rows follow the pointer.</summary>
    internal void ScrollByPixels(float pixels)
    {
        if (transform is not RectTransform own || own.rect.height <= 0f) return;
        float pixelsPerUnit = own.screenRect.height / own.rect.height;
        if (pixelsPerUnit > 0f) ScrollBy(pixels / pixelsPerUnit);
    }
}
