namespace Kettlewick.Engine.UI;

/// <summary>
/// A sprite (or, without one, a plain rectangle) in the image's colour. <see cref="overrideSprite"/>,
/// when set, is shown instead of <see cref="sprite"/>. A <see cref="ImageType.Filled"/> image shows the
/// part given by <see cref="fillAmount"/>. A simple image with a sprite follows its object's turn about the
/// screen axis (the minimap's arrow); other images draw upright in their bounds.
/// </summary>
public sealed class Image : Graphic
{
    private float fill = 1f;

    public Sprite? sprite { get; set; }

    public Sprite? overrideSprite { get; set; }

    public Sprite? activeSprite => overrideSprite ?? sprite;

    public ImageType type { get; set; } = ImageType.Simple;

    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>0..1, the shown part of a filled image.</summary>
    public float fillAmount
    {
        get => fill;
        set => fill = Math.Clamp(value, 0f, 1f);
    }

    internal override void Draw(IScreenPainter painter, in Matrix4x4 toScreen, Rect bounds)
    {
        var c = drawColor;
        if (type == ImageType.Simple)
        {
            if (activeSprite is { } turned && UiGeometry.IsTurned(toScreen)) DrawTurned(painter, turned, toScreen, c);
            else DrawWhole(painter, bounds, c);
            return;
        }
        if (fill <= 0f) return;
        switch (fillMethod)
        {
            case FillMethod.Radial360:
                painter.DrawRing(bounds.center, 0f, MathF.Min(bounds.width, bounds.height) * 0.5f, c, 0f, 360f * fill);
                break;
            case FillMethod.Vertical:
                DrawClipped(painter, bounds, new Rect(bounds.x, bounds.yMax - bounds.height * fill, bounds.width, bounds.height * fill), c);
                break;
            default:
                DrawClipped(painter, bounds, new Rect(bounds.x, bounds.y, bounds.width * fill, bounds.height), c);
                break;
        }
    }

    private void DrawTurned(IScreenPainter painter, Sprite s, in Matrix4x4 toScreen, Color c)
    {
        var local = rectTransform!.rect;
        var center = Vector2.Transform(local.center, toScreen);
        var size = new Vector2(local.width * UiGeometry.ScaleX(toScreen), local.height * UiGeometry.ScaleY(toScreen));
        painter.DrawSpriteRotated(s, center, size, UiGeometry.TurnDegrees(toScreen), c);
    }

    private void DrawClipped(IScreenPainter painter, Rect bounds, Rect shown, Color c)
    {
        painter.PushClip(shown);
        DrawWhole(painter, bounds, c);
        painter.PopClip();
    }

    private void DrawWhole(IScreenPainter painter, Rect bounds, Color c)
    {
        var s = activeSprite;
        if (s is not null) painter.DrawSprite(s, bounds, c);
        else painter.DrawRect(bounds, c);
    }
}
