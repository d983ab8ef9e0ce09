namespace Kettlewick.Engine.Rendering;

/// <summary>One piece of a sprite drawn in slices: a part of its texture, or (with no source) its plain colour.</summary>
public readonly record struct PlateSlice(Rect target, Rect source, bool plain);

/// <summary>
/// Splits a sprite whose middle is one colour (<see cref="Sprite.plainBeyondCorners"/>) drawn over a rectangle into its
/// four textured corners and three plain bands between them, so only the corners sample the texture. The pieces
/// share their edges exactly, so no pixel is drawn twice.
/// </summary>
public static class PlateSlices
{
    public const int Count = 7;

    /// <summary>Fills <paramref name="slices"/> and returns how many; 0 when the sprite has no plain middle.</summary>
    public static int Split(Sprite sprite, Rect target, Span<PlateSlice> slices)
    {
        float corner = sprite.plainBeyondCorners;
        var source = sprite.rect;
        if (corner <= 0f || corner * 2f > MathF.Min(source.width, source.height) || target.width <= 0f || target.height <= 0f) return 0;
        float kx = corner * target.width / source.width, ky = corner * target.height / source.height;
        float x0 = target.x, x1 = target.x + kx, x2 = target.xMax - kx, x3 = target.xMax;
        float y0 = target.y, y1 = target.y + ky, y2 = target.yMax - ky, y3 = target.yMax;
        float sx1 = source.x + corner, sx2 = source.xMax - corner, sy1 = source.y + corner, sy2 = source.yMax - corner;
        slices[0] = new(Rect.MinMaxRect(x0, y0, x1, y1), Rect.MinMaxRect(source.x, source.y, sx1, sy1), false);
        slices[1] = new(Rect.MinMaxRect(x2, y0, x3, y1), Rect.MinMaxRect(sx2, source.y, source.xMax, sy1), false);
        slices[2] = new(Rect.MinMaxRect(x0, y2, x1, y3), Rect.MinMaxRect(source.x, sy2, sx1, source.yMax), false);
        slices[3] = new(Rect.MinMaxRect(x2, y2, x3, y3), Rect.MinMaxRect(sx2, sy2, source.xMax, source.yMax), false);
        slices[4] = new(Rect.MinMaxRect(x1, y0, x2, y1), default, true);
        slices[5] = new(Rect.MinMaxRect(x0, y1, x3, y2), default, true);
        slices[6] = new(Rect.MinMaxRect(x1, y2, x2, y3), default, true);
        return Count;
    }

    /// <summary>The colour of the sprite's plain middle.</summary>
    public static Color32 MiddleColour(Sprite sprite) =>
        sprite.texture.GetPixel((int)sprite.rect.center.X, (int)sprite.rect.center.Y);
}
