namespace Kettlewick.Engine.Rendering;

/// <summary>A rectangle of a texture (in pixels, top-left origin) with a pivot and a world scale.</summary>
public sealed class Sprite
{
    private Sprite(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit)
    {
        this.texture = texture;
        this.rect = rect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit;
        name = texture.name;
    }

    public string name { get; set; }
    public Texture2D texture { get; }
    public Rect rect { get; }

    /// <summary>The point of the sprite at its position, as fractions of its size from the bottom left (0.5, 0.5 is the centre).</summary>
    public Vector2 pivot { get; }

    public float pixelsPerUnit { get; }

    /// <summary>
    /// Texture pixels: outside its four corner squares of this size the sprite is one colour (its middle pixel's),
    /// so a painter may fill that part as a plain rectangle (a rounded plate); 0 when not known.
    /// </summary>
    public float plainBeyondCorners { get; set; }

    /// <summary>The sprite's size in world units.</summary>
    public Vector2 size => rect.size / pixelsPerUnit;

    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f) =>
        new(texture, rect, pivot, pixelsPerUnit > 0f ? pixelsPerUnit : 100f);

    /// <summary>The whole texture, pivot in the centre.</summary>
    public static Sprite Create(Texture2D texture, float pixelsPerUnit = 100f) =>
        Create(texture, new Rect(0f, 0f, texture.width, texture.height), new Vector2(0.5f, 0.5f), pixelsPerUnit);
}
