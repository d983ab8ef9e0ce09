/*
 * Stands in for a real screen painter in the UI tests and turns each drawing call into a PaintCall
 * added to one list. Because PaintCall is a record, tests can compare whole calls by value, and
 * the list order shows the draw order. Clips are recorded but not applied, so a call between
 * PushClip and PopClip keeps its full rectangle.
 */
namespace Kettlewick.Engine.Tests.UI;

/// <summary>One call a screen painter received.</summary>
public sealed record PaintCall(string Kind, Rect Rect = default, Color Color = default, string? Text = null,
    Vector2 Point = default, float Size = 0f, float Inner = 0f, float Outer = 0f, float Start = 0f, float End = 0f);

/// <summary>A screen painter that only writes down what it was asked to draw.</summary>
public sealed class RecordingPainter : IScreenPainter
{
    public RecordingPainter(Vector2 screenSize) => this.screenSize = screenSize;

    public List<PaintCall> Calls { get; } = new();

    public Vector2 screenSize { get; }

    public IEnumerable<PaintCall> Of(string kind) => Calls.Where(c => c.Kind == kind);

    public void DrawRect(Rect rect, Color color) => Calls.Add(new("Rect", rect, color));

    public void DrawTexture(Texture2D texture, Rect rect, Color color) => Calls.Add(new("Texture", rect, color, texture.name));

    public void DrawSprite(Sprite sprite, Rect rect, Color color) => Calls.Add(new("Sprite", rect, color, sprite.name));

    /// <summary>
    /// Stores the rectangle as it is before turning, with the centre in Point and the angle in
    /// Size.
    /// </summary>
    public void DrawSpriteRotated(Sprite sprite, Vector2 center, Vector2 size, float degrees, Color color) =>
        Calls.Add(new("RotatedSprite", new Rect(center - size * 0.5f, size), color, sprite.name, center, degrees));

    /// <summary>
    /// Joins text and alignment into one string, such as "12/30@UpperLeft", so both are compared
    /// together.
    /// </summary>
    public void DrawText(ReadOnlySpan<char> text, Vector2 position, float size, Color color, TextAnchor alignment = TextAnchor.UpperLeft) =>
        Calls.Add(new("Text", default, color, text.ToString() + "@" + alignment, position, size));

    /// <summary>
    /// Uses a fixed width of half the size per char, so results need no font: five chars at size 20
    /// measure 50 x 20.
    /// </summary>
    public Vector2 MeasureText(ReadOnlySpan<char> text, float size) => new(text.Length * size * 0.5f, size);

    public void DrawRing(Vector2 center, float innerRadius, float outerRadius, Color color, float startAngle = 0f, float endAngle = 360f) =>
        Calls.Add(new("Ring", default, color, null, center, 0f, innerRadius, outerRadius, startAngle, endAngle));

    public void PushClip(Rect rect) => Calls.Add(new("PushClip", rect));

    public void PopClip() => Calls.Add(new("PopClip"));
}
