namespace Kettlewick.Engine;

/// <summary>A screen rectangle in pixels, origin at the top-left corner, y growing downwards.</summary>
public readonly record struct AdRect(Vector2 position, Vector2 size)
{
    public bool Contains(Vector2 point) =>
        point.X >= position.X && point.Y >= position.Y && point.X < position.X + size.X && point.Y < position.Y + size.Y;
}
