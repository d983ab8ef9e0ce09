namespace Kettlewick.Zones.Building;

/// <summary>Makes the flat arrow that the human control stretches from its character towards the safe circle.</summary>
public static class WayArrowBuilder
{
    private const float Width = 1.4f;
    private static readonly Color Tint = new(1f, 0.9f, 0.25f, 0.8f);

    /// <summary>An arrow pointing up the texture: the flat sprite's top turns towards its object's forward. Shared by every engine.</summary>
    private static readonly Lazy<Sprite> Arrow = new(() => Sprite.Create(new TextureCanvas(32, 128, "WayToZone").Clear()
        .Rect(11f, 28f, 10f, 100f, Color.white)
        .Triangle(new Vector2(16f, 0f), new Vector2(31f, 30f), new Vector2(1f, 30f), Color.white).texture, 32f));

    /// <summary>The hidden arrow, for <see cref="UserControl.wayToZone"/>.</summary>
    public static SpriteRenderer Build(Transform parent)
    {
        var go = new GameObject("WayToZone", parent);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.sprite = Arrow.Value;
        sprite.billboard = false;
        sprite.color = Tint;
        sprite.size = new Vector2(Width, 1f);
        go.SetActive(false);
        return sprite;
    }
}
