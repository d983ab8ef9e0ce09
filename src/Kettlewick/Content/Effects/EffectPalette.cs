namespace Kettlewick.Content.Effects;

/// <summary>The bright colours of shots, and the glowing materials and soft glow sprite they are drawn with.</summary>
public static class EffectPalette
{
    public static readonly Color BulletCore = new(1f, 0.93f, 0.55f);
    public static readonly Color FlashCore = new(1f, 0.97f, 0.8f);
    public static readonly Color Fire = new(1f, 0.62f, 0.18f);
    public static readonly Color Push = new(0.45f, 0.9f, 1f);
    public static readonly Color Shrink = new(1f, 0.45f, 0.85f);

    static readonly Lazy<Sprite> GlowSprite = new(MakeGlow);

    /// <summary>A soft round glow, white in the middle fading to clear at the rim.</summary>
    public static Sprite glow => GlowSprite.Value;

    /// <summary>A material drawn in its own colour, unaffected by light: shots read against any ground.</summary>
    public static Material Glowing(string name) => new(Color.white, name) { unlit = true };

    /// <summary>A billboard glow of the given colour and size below <paramref name="parent"/>.</summary>
    public static SpriteRenderer AddGlow(Transform parent, Color color, float size)
    {
        var sprite = new GameObject("Glow", parent).AddComponent<SpriteRenderer>();
        sprite.sprite = glow;
        sprite.color = color;
        sprite.size = new Vector2(size, size);
        return sprite;
    }

    static Sprite MakeGlow()
    {
        const int size = 64;
        var texture = new Texture2D(size, size, "Glow");
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float dx = (x + 0.5f) / size * 2f - 1f, dy = (y + 0.5f) / size * 2f - 1f;
            float fade = Mathf.Clamp01(1f - MathF.Sqrt(dx * dx + dy * dy));
            texture.SetPixel(x, y, new Color(1f, 1f, 1f, fade * MathF.Sqrt(fade)));
        }
        texture.Apply();
        return Sprite.Create(texture, size);
    }
}
