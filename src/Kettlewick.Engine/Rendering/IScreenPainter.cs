namespace Kettlewick.Engine.Rendering;

/// <summary>
/// Draws the screen-space layer in pixels (top-left origin, y down). Implemented by the backend and
/// handed to every <see cref="IScreenOverlay"/> once per frame, after the 3D scene.
/// </summary>
public interface IScreenPainter
{
    /// <summary>The drawable size in pixels.</summary>
    Vector2 screenSize { get; }

    void DrawRect(Rect rect, Color color);

    void DrawTexture(Texture2D texture, Rect rect, Color color);

    /// <summary>Draws the sprite's part of its texture stretched over <paramref name="rect"/>.</summary>
    void DrawSprite(Sprite sprite, Rect rect, Color color);

    /// <summary>Draws the sprite as a <paramref name="size"/> rectangle centred on <paramref name="center"/>, turned clockwise by <paramref name="degrees"/>.</summary>
    void DrawSpriteRotated(Sprite sprite, Vector2 center, Vector2 size, float degrees, Color color);

    /// <summary>Draws text of pixel height <paramref name="size"/>; <paramref name="alignment"/> picks the point placed on <paramref name="position"/>.</summary>
    void DrawText(ReadOnlySpan<char> text, Vector2 position, float size, Color color, TextAnchor alignment = TextAnchor.UpperLeft);

    Vector2 MeasureText(ReadOnlySpan<char> text, float size);

    /// <summary>A ring or ring sector; angles in degrees, clockwise from straight up.</summary>
    void DrawRing(Vector2 center, float innerRadius, float outerRadius, Color color, float startAngle = 0f, float endAngle = 360f);

    /// <summary>Restricts drawing to <paramref name="rect"/> (intersected with any enclosing clip) until <see cref="PopClip"/>.</summary>
    void PushClip(Rect rect);

    void PopClip();
}
