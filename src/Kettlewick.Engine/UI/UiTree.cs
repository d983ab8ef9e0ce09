/*
 * Keeps the UI as one flat array in drawing order, so layout, hit testing and drawing are plain
 * loops over it. Visit walks down from each root canvas and Append writes the entries, putting a
 * begin and an end entry around a clipped subtree. Rebuild must run before Layout, and Layout
 * before Hit or Draw, since each reads what the step before left in the shared array. Add and
 * Remove change only the canvas list and a flag; the entries stay as they were until the next
 * Rebuild.
 */
namespace Kettlewick.Engine.UI;

/// <summary>
/// The live UI flattened in drawing order: root canvases by sorting order, then each tree depth first in
/// sibling order, with the clip of every scroll list and mask around its subtree. Rebuilt only after something
/// joined, left or moved in a UI tree; laid out (screen rectangles, list rows) each time it is used.
/// </summary>
internal sealed class UiTree
{
    private readonly List<Canvas> canvases = new();
    private readonly List<Canvas> roots = new();
    private UiNode[] nodes = new UiNode[64];
    private int count;
    /// <summary>
    /// Stack used by Layout; each level already holds the intersection of the clips around it, so
    /// only the top is read.
    /// </summary>
    private Rect[] clips = new Rect[8];
    private bool dirty = true;

    public void MarkDirty() => dirty = true;

    public void Add(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
        dirty = true;
    }

    public void Remove(Canvas canvas)
    {
        canvases.Remove(canvas);
        dirty = true;
    }

    /// <summary>
    /// The reference points into the current array, so don't keep it across a Rebuild, which clears
    /// or replaces that array.
    /// </summary>
    public ref readonly UiNode this[int index] => ref nodes[index];

    public void Rebuild()
    {
        if (!dirty) return;
        dirty = false;
        // Clearing the used entries lets go of objects that have left the UI.
        Array.Clear(nodes, 0, count);
        count = 0;
        roots.Clear();
        foreach (var canvas in canvases)
            if (canvas.isActiveAndEnabled && ReferenceEquals(Canvas.RootOf(canvas.transform), canvas)) InsertRoot(canvas);
        foreach (var root in roots) Visit(root.transform, root, null, null);
    }

    /// <summary>Sizes the canvases, places list rows and works out every screen rectangle and clip.</summary>
    /// <summary>Sizes the canvases to the screen, which the rectangles under them follow.</summary>
    public void LayoutCanvases(Vector2 screenSize)
    {
        foreach (var root in roots) root.UpdateLayout(screenSize);
    }

    public void Layout(Vector2 screenSize)
    {
        LayoutCanvases(screenSize);
        int depth = 0;
        for (int i = 0; i < count; i++)
        {
            ref var n = ref nodes[i];
            switch (n.kind)
            {
                case UiNodeKind.ClipBegin:
                    // A mask inside a list carries that list too, so the transform check limits
                    // this to the list's own entry. Rows are placed here because their graphics
                    // come later in the loop and are measured then.
                    if (n.list is not null && ReferenceEquals(n.list.transform, n.clipArea)) n.list.LayoutRows();
                    var viewport = n.clipArea!;
                    n.toScreen = UiGeometry.ToScreen(viewport, n.canvas);
                    var area = UiGeometry.Bounds(viewport.rect, n.toScreen);
                    // A viewport spanning x 0 to 100 around a mask spanning 50 to 150 leaves the
                    // mask a clip of 50 to 100.
                    n.clip = depth > 0 ? Rect.Intersection(area, clips[depth - 1]) : area;
                    n.clipped = true;
                    if (depth == clips.Length) Array.Resize(ref clips, depth * 2);
                    clips[depth++] = n.clip;
                    break;
                case UiNodeKind.ClipEnd:
                    depth--;
                    break;
                default:
                    n.toScreen = UiGeometry.ToScreen(n.graphic!.transform, n.canvas);
                    n.bounds = UiGeometry.Bounds(((RectTransform)n.graphic.transform).rect, n.toScreen);
                    n.clipped = depth > 0;
                    n.clip = n.clipped ? clips[depth - 1] : default;
                    break;
            }
        }
        // Has to follow the loop, as it compares images with later ones and needs the final bounds
        // and clips of both.
        UiCover.Find(nodes, count);
    }

    /// <summary>The topmost raycast graphic under <paramref name="point"/> and inside its clip, or -1.</summary>
    public int Hit(Vector2 point)
    {
        // Runs backwards because later entries are drawn on top. Hidden and fully transparent
        // graphics can still be hit.
        for (int i = count - 1; i >= 0; i--)
        {
            ref readonly var n = ref nodes[i];
            if (n.kind == UiNodeKind.Graphic && n.graphic!.raycastTarget && n.bounds.Contains(point) && (!n.clipped || n.clip.Contains(point)))
                return i;
        }
        return -1;
    }

    public void Draw(IScreenPainter painter)
    {
        for (int i = 0; i < count; i++)
        {
            ref readonly var n = ref nodes[i];
            switch (n.kind)
            {
                case UiNodeKind.ClipBegin:
                    painter.PushClip(n.clip);
                    break;
                case UiNodeKind.ClipEnd:
                    painter.PopClip();
                    break;
                default:
                    // This break leaves only the switch; clip entries are never skipped, which
                    // keeps pushes and pops paired.
                    if (n.hidden || n.graphic!.drawColor.a <= 0f || (n.clipped && !n.clip.Overlaps(n.bounds))) break;
                    if (n.hole.width > 0f) UiCover.DrawAround(painter, in n);
                    else n.graphic.Draw(painter, n.toScreen, n.bounds);
                    break;
            }
        }
    }

    private void InsertRoot(Canvas canvas)
    {
        // Equal orders keep their order in the canvas list: adding 0 to roots 0, 5 gives 0, 0, 5,
        // with the new one second.
        int at = roots.Count;
        while (at > 0 && roots[at - 1].sortingOrder > canvas.sortingOrder) at--;
        roots.Insert(at, canvas);
    }

    private void Visit(Transform t, Canvas canvas, Selectable? widget, ScrollList? list)
    {
        var go = t.gameObject;
        if (!go.activeInHierarchy) return;
        bool isRect = t is RectTransform;
        bool clips = false;
        // A separate pass before the graphics are appended, so a graphic gets its own object's
        // widget and list whatever the component order. A list and a mask on one object share a
        // single clip.
        foreach (var c in go.components)
        {
            if (c is Selectable s && s.isActiveAndEnabled) widget = s;
            else if (c is ScrollList l && l.isActiveAndEnabled && isRect)
            {
                list = l;
                clips = true;
            }
            else if (c is RectMask2D { isActiveAndEnabled: true } && isRect) clips = true;
        }
        // Opened before the object's own graphics, so they are clipped along with its children.
        if (clips) Append(UiNodeKind.ClipBegin, canvas, null, widget, list, (RectTransform)t);
        if (isRect)
            foreach (var c in go.components)
                if (c is Graphic g && g.isActiveAndEnabled) Append(UiNodeKind.Graphic, canvas, g, widget, list);
        foreach (var child in t.children) Visit(child, canvas, widget, list);
        if (clips) Append(UiNodeKind.ClipEnd, canvas, null, widget, list);
    }

    private void Append(UiNodeKind kind, Canvas canvas, Graphic? graphic, Selectable? widget, ScrollList? list, RectTransform? clipArea = null)
    {
        if (count == nodes.Length) Array.Resize(ref nodes, count * 2);
        nodes[count++] = new UiNode { kind = kind, canvas = canvas, graphic = graphic, widget = widget, list = list, clipArea = clipArea };
    }
}
