namespace Kettlewick.Engine.Rendering;

/// <summary>
/// Draws a sprite as a quad at the object's position: facing the camera (<see cref="billboard"/>) or lying
/// flat on the ground, turned with the object's yaw (the sprite's top towards the object's forward).
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite { get; set; }
    public Color color { get; set; } = Color.white;

    /// <summary>Size in world units before the object's scale; zero means the sprite's own size.</summary>
    public Vector2 size { get; set; }

    public bool billboard { get; set; } = true;
    public bool flipX { get; set; }
    public bool flipY { get; set; }

    /// <summary>The drawn width and height in world units (object scale applied).</summary>
    public Vector2 worldSize
    {
        get
        {
            var s = size != Vector2.Zero ? size : sprite?.size ?? Vector2.One;
            var scale = transform.lossyScale;
            return new Vector2(s.X * MathF.Abs(scale.X), s.Y * MathF.Abs(billboard ? scale.Y : scale.Z));
        }
    }

    public override Bounds bounds
    {
        get
        {
            var s = worldSize;
            float r = MathF.Max(s.X, s.Y);
            return new Bounds(transform.position, new Vector3(r, billboard ? r : 0.01f, r));
        }
    }

    private protected override void Join(RenderWorld world) => world.sprites.Add(this);

    private protected override void Leave(RenderWorld world) => world.sprites.Remove(this);
}
