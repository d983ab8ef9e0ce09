namespace Kettlewick.Loot.Looks;

/// <summary>
/// Draws icon shapes into a canvas shifted by an offset; with an ink every shape takes that colour, which
/// is how the same painting makes its own drop shadow.
/// </summary>
public readonly struct IconBrush(TextureCanvas canvas, Vector2 offset, Color? ink)
{
    private Color Pick(Color color) => ink ?? color;

    public void Rect(float x, float y, float width, float height, Color color) =>
        canvas.Rect(x + offset.X, y + offset.Y, width, height, Pick(color));

    public void Circle(float cx, float cy, float radius, Color color) => canvas.Circle(cx + offset.X, cy + offset.Y, radius, Pick(color));

    public void Line(float x0, float y0, float x1, float y1, float width, Color color) =>
        canvas.Line(x0 + offset.X, y0 + offset.Y, x1 + offset.X, y1 + offset.Y, width, Pick(color));

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) => canvas.Triangle(a + offset, b + offset, c + offset, Pick(color));
}
