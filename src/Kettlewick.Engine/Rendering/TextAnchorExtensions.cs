namespace Kettlewick.Engine.Rendering;

public static class TextAnchorExtensions
{
    /// <summary>The anchor as fractions of the block's size: (0, 0) upper left, (1, 1) lower right.</summary>
    public static Vector2 ToPivot(this TextAnchor anchor) => new((int)anchor % 3 * 0.5f, (int)anchor / 3 * 0.5f);

    /// <summary>The top-left corner of a block of <paramref name="size"/> anchored at <paramref name="position"/>.</summary>
    public static Vector2 TopLeft(this TextAnchor anchor, Vector2 position, Vector2 size) => position - size * anchor.ToPivot();
}
