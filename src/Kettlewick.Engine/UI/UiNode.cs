namespace Kettlewick.Engine.UI;

/// <summary>One entry of the flattened UI: a graphic to draw and hit, or the start or end of a list's or a mask's clip.</summary>
internal struct UiNode
{
    public UiNodeKind kind;
    public Canvas canvas;
    public Graphic? graphic;

    /// <summary>The nearest widget at or above the graphic, which its pointer presses go to.</summary>
    public Selectable? widget;

    /// <summary>The nearest list at or above the graphic (or the list whose clip this entry opens).</summary>
    public ScrollList? list;

    /// <summary>The rectangle whose clip a clip entry opens: a list's viewport or a mask.</summary>
    public RectTransform? clipArea;

    public Matrix4x4 toScreen;
    public Rect bounds;

    /// <summary>The visible area: the intersection of the enclosing lists' viewports.</summary>
    public Rect clip;
    public bool clipped;

    /// <summary>Wholly under an opaque image drawn later, so not drawn.</summary>
    public bool hidden;

    /// <summary>The part under an opaque image drawn later, left out when drawn; empty for none.</summary>
    public Rect hole;
}
