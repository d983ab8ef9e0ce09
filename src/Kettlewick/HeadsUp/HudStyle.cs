namespace Kettlewick.HeadsUp;

/// <summary>The HUD's colours and its painted shapes (rounded plates, glyphs and the red edge glow), made once per process.</summary>
public static class HudStyle
{
    public static readonly Color PlateColor = new(0.07f, 0.09f, 0.13f, 0.72f);
    /// <summary>Behind a number the player reads at a glance (kills, alive, ammo): opaque, so a loot label or ring under it
    /// cannot show through and read as part of the number.</summary>
    public static readonly Color ReadoutPlate = new(0.07f, 0.09f, 0.13f, 1f);
    public static readonly Color PlateLight = new(0.16f, 0.2f, 0.27f, 0.85f);
    public static readonly Color PlateSolid = new(0.16f, 0.2f, 0.27f, 1f);
    public static readonly Color Accent = new(1f, 0.78f, 0.28f);
    public static readonly Color Caption = new(0.72f, 0.76f, 0.84f);
    public static readonly Color Button = new(0.16f, 0.45f, 0.78f, 0.92f);
    public static readonly Color Danger = new(0.86f, 0.24f, 0.2f, 0.95f);
    public static readonly Color Heal = new(0.3f, 0.82f, 0.45f);
    public static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    public static readonly Color Sea = new(0.2f, 0.45f, 0.62f, 0.95f);

    private static readonly Lock Gate = new();
    private static readonly Dictionary<(float, float, float), Sprite> plates = new();
    private static Sprite? arrow;
    private static readonly Sprite?[] glows = new Sprite?[4];
    private static Sprite? pause;
    private static Sprite? list;
    private static Sprite? crosshair;

    /// <summary>A white plate of <paramref name="size"/> UI units with corners rounded by <paramref name="radius"/>, painted at twice its size.</summary>
    public static Sprite Plate(Vector2 size, float radius = 12f)
    {
        var key = (MathF.Round(size.X), MathF.Round(size.Y), MathF.Round(radius));
        lock (Gate)
        {
            if (plates.TryGetValue(key, out var made)) return made;
            int w = (int)MathF.Max(2f, key.Item1 * 2f), h = (int)MathF.Max(2f, key.Item2 * 2f);
            float r = MathF.Min(key.Item3 * 2f, MathF.Min(w, h) * 0.5f);
            var c = new TextureCanvas(w, h, "HudPlate").Clear().RoundedRect(0f, 0f, w, h, r, Color.white);
            made = Sprite.Create(c.texture, 2f);
            made.plainBeyondCorners = MathF.Ceiling(r);
            plates[key] = made;
            return made;
        }
    }

    /// <summary>The minimap's arrow, pointing up, with a dark rim so it reads on grass and sand alike.</summary>
    public static Sprite Arrow => Once(ref arrow, () =>
    {
        var c = new TextureCanvas(64, 64, "HudArrow").Clear();
        c.Triangle(new Vector2(32f, 2f), new Vector2(60f, 60f), new Vector2(4f, 60f), new Color(0.05f, 0.05f, 0.08f));
        c.Triangle(new Vector2(32f, 10f), new Vector2(52f, 54f), new Vector2(12f, 54f), new Color(1f, 0.86f, 0.2f));
        return Sprite.Create(c.texture, 64f);
    });

    /// <summary>Red glowing towards one screen edge and fading away from it.</summary>
    public static Sprite EdgeGlow(ScreenEdge edge)
    {
        lock (Gate)
        {
            if (glows[(int)edge] is { } made) return made;
            bool across = edge is ScreenEdge.Left or ScreenEdge.Right;
            int w = across ? 64 : 4, h = across ? 4 : 64;
            var texture = new Texture2D(w, h, "HudEdgeGlow" + edge);
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                {
                    float towards = edge switch { ScreenEdge.Bottom => y, ScreenEdge.Top => 63 - y, ScreenEdge.Left => 63 - x, _ => x } / 63f;
                    texture.SetPixel(x, y, new Color(0.95f, 0.12f, 0.1f, towards * towards * 0.7f));
                }
            texture.Apply();
            return glows[(int)edge] = Sprite.Create(texture, 64f);
        }
    }

    public static Sprite Pause => Once(ref pause, () =>
    {
        var c = new TextureCanvas(64, 64, "HudPause").Clear();
        c.Rect(18f, 14f, 10f, 36f, Color.white).Rect(36f, 14f, 10f, 36f, Color.white);
        return Sprite.Create(c.texture, 64f);
    });

    public static Sprite List => Once(ref list, () =>
    {
        var c = new TextureCanvas(64, 64, "HudList").Clear();
        for (int i = 0; i < 3; i++) c.Circle(16f, 18f + i * 14f, 4f, Color.white).Rect(26f, 15f + i * 14f, 24f, 6f, Color.white);
        return Sprite.Create(c.texture, 64f);
    });

    /// <summary>A white ring with four ticks and a dot, each with a dark rim, readable on any ground.</summary>
    public static Sprite Crosshair => Once(ref crosshair, () =>
    {
        var dark = new Color(0.05f, 0.05f, 0.08f, 0.85f);
        var c = new TextureCanvas(64, 64, "HudCrosshair").Clear();
        c.Ring(32f, 32f, 11f, 17f, dark).Ring(32f, 32f, 12.5f, 15.5f, Color.white);
        foreach (var (x, y, w, h) in new[] { (30f, 0f, 4f, 14f), (30f, 50f, 4f, 14f), (0f, 30f, 14f, 4f), (50f, 30f, 14f, 4f) })
            c.Rect(x - 1f, y - 1f, w + 2f, h + 2f, dark).Rect(x, y, w, h, Color.white);
        c.Circle(32f, 32f, 3.5f, dark).Circle(32f, 32f, 2f, Color.white);
        return Sprite.Create(c.texture, 64f);
    });

    private static Sprite Once(ref Sprite? slot, Func<Sprite> paint)
    {
        lock (Gate) return slot ??= paint();
    }
}
