namespace Kettlewick.Engine.UI;

/// <summary>
/// Finds the images that an opaque image drawn later covers, so their hidden pixels are not blended for nothing:
/// an image wholly under one is left out, one with a large middle under one is drawn around it. Only images are
/// judged (texts and circles may draw outside their rectangles), and only upright plain or fully opaque ones cover.
/// </summary>
internal static class UiCover
{
    /// <summary>A hole smaller than this share of the image is not worth the extra draws around it.</summary>
    private const float MinHoleShare = 0.5f;

    public static void Find(UiNode[] nodes, int count)
    {
        for (int i = 0; i < count; i++)
        {
            nodes[i].hidden = false;
            nodes[i].hole = default;
        }
        for (int j = count - 1; j > 0; j--)
        {
            if (!Covers(in nodes[j])) continue;
            var cover = Shown(in nodes[j]);
            if (Area(cover) <= 0f) continue;
            for (int i = 0; i < j; i++)
            {
                ref var n = ref nodes[i];
                if (n.kind != UiNodeKind.Graphic || n.hidden || n.graphic is not Image) continue;
                var shown = Shown(in n);
                if (Inside(shown, cover)) n.hidden = true;
                else if (n.hole.width <= 0f && Inside(cover, shown))
                {
                    var hole = WholePixels(cover);
                    if (Area(hole) >= MinHoleShare * Area(shown)) n.hole = hole;
                }
            }
        }
    }

    /// <summary>
    /// The whole pixels inside <paramref name="r"/>: strips that end on them share no pixel row or column, so none
    /// of a translucent image is blended twice.
    /// </summary>
    private static Rect WholePixels(Rect r)
    {
        float x0 = MathF.Ceiling(r.x), y0 = MathF.Ceiling(r.y), x1 = MathF.Floor(r.xMax), y1 = MathF.Floor(r.yMax);
        return x1 > x0 && y1 > y0 ? Rect.MinMaxRect(x0, y0, x1, y1) : default;
    }

    /// <summary>Draws a graphic with a hole as the four strips around it.</summary>
    public static void DrawAround(IScreenPainter painter, in UiNode n)
    {
        var outer = Shown(in n);
        var hole = n.hole;
        Strip(painter, in n, Rect.MinMaxRect(outer.x, outer.y, outer.xMax, hole.y));
        Strip(painter, in n, Rect.MinMaxRect(outer.x, hole.yMax, outer.xMax, outer.yMax));
        Strip(painter, in n, Rect.MinMaxRect(outer.x, hole.y, hole.x, hole.yMax));
        Strip(painter, in n, Rect.MinMaxRect(hole.xMax, hole.y, outer.xMax, hole.yMax));
    }

    private static void Strip(IScreenPainter painter, in UiNode n, Rect strip)
    {
        if (strip.width <= 0f || strip.height <= 0f) return;
        painter.PushClip(strip);
        n.graphic!.Draw(painter, n.toScreen, n.bounds);
        painter.PopClip();
    }

    private static bool Covers(in UiNode n) =>
        n.kind == UiNodeKind.Graphic && n.graphic is Image { type: ImageType.Simple } image && image.drawColor.a >= 1f
        && (image.activeSprite is null || (image.activeSprite.texture.isOpaque && !UiGeometry.IsTurned(n.toScreen)));

    private static Rect Shown(in UiNode n) => n.clipped ? Rect.Intersection(n.bounds, n.clip) : n.bounds;

    private static bool Inside(Rect inner, Rect outer) =>
        inner.x >= outer.x && inner.y >= outer.y && inner.xMax <= outer.xMax && inner.yMax <= outer.yMax;

    private static float Area(Rect r) => r.width * r.height;
}
