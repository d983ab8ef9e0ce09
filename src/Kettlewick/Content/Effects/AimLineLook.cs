namespace Kettlewick.Content.Effects;

/// <summary>The aiming line a combatant shows while it aims: a faint stripe on the ground that fades towards its far end.</summary>
public static class AimLineLook
{
    static readonly Lazy<Sprite> Stripe = new(MakeStripe);

    /// <summary>A flat sprite below <paramref name="combatant"/>; the weapon part sizes and places it by its range.</summary>
    public static SpriteRenderer Add(GameObject combatant)
    {
        var go = new GameObject("AimLine", combatant.transform);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.sprite = Stripe.Value;
        sprite.billboard = false;
        sprite.color = new Color(1f, 1f, 0.85f, 0.35f);
        sprite.size = new Vector2(0.3f, 10f);
        sprite.enabled = false;
        return sprite;
    }

    // Bright along the middle, soft at the sides; opaque near the shooter (the bottom row), clear at the far end.
    static Sprite MakeStripe()
    {
        const int width = 16, height = 128;
        var texture = new Texture2D(width, height, "Aim Line");
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            float across = 1f - MathF.Abs((x + 0.5f) / width * 2f - 1f);
            float along = 1f - (y + 0.5f) / height;
            texture.SetPixel(x, y, new Color(1f, 1f, 1f, Mathf.Clamp01(across * 1.6f) * along));
        }
        texture.Apply();
        return Sprite.Create(texture, height);
    }
}
