/*
 * Implements the painter interface with empty bodies, so UI code can make its draw calls with no
 * output; only screenSize carries a real value, set at construction.
 */
namespace Kettlewick.Engine.Rendering;

/// <summary>A painter that draws nothing: for measuring and checking the UI pass without a window.</summary>
public sealed class NullScreenPainter(Vector2 screenSize) : IScreenPainter
{
    public Vector2 screenSize { get; } = screenSize;
    public void DrawRect(Rect rect, Color color) { }
    public void DrawTexture(Texture2D texture, Rect rect, Color color) { }
    public void DrawSprite(Sprite sprite, Rect rect, Color color) { }
    public void DrawSpriteRotated(Sprite sprite, Vector2 center, Vector2 size, float degrees, Color color) { }
    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float size, Color color, TextAnchor alignment = TextAnchor.UpperLeft) { }
    /// <summary>
    /// Zero for any text, so layout based on this sees text as taking no room.
    /// </summary>
    public Vector2 MeasureText(ReadOnlySpan<char> text, float size) => Vector2.Zero;
    public void DrawRing(Vector2 center, float innerRadius, float outerRadius, Color color, float startAngle = 0f, float endAngle = 360f) { }
    /// <summary>
    /// No clip stack is kept, so unbalanced pushes and pops go unnoticed here.
    /// </summary>
    public void PushClip(Rect rect) { }
    public void PopClip() { }
}
