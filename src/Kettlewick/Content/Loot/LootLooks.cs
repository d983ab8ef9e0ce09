namespace Kettlewick;

/// <summary>
/// Dresses loot: as its first child an icon holder with a small turning model of the item, and under it a soft
/// glow on the ground in the colour of the loot's kind, so loot reads from the top-down camera at a glance.
/// </summary>
public static class LootLooks
{
    sealed record Made(Mesh mesh, Color glow);

    static readonly Dictionary<string, Made?> Cache = new(StringComparer.Ordinal);
    static readonly Material Paint = new(Color.white, "Loot");

    public static void Dress(GameObject loot, string look)
    {
        if (Of(look) is not { } made)
        {
            Debug.LogError($"No loot look '{look}'");
            return;
        }
        var icon = new GameObject("Icon", loot.transform);
        var model = new GameObject("Model", icon.transform);
        model.transform.localPosition = new Vector3(0f, 0.25f, 0f);
        model.AddComponent<MeshFilter>().sharedMesh = made.mesh;
        model.AddComponent<MeshRenderer>().sharedMaterial = Paint;
        model.AddComponent<LootSpin>();
        var glow = EffectPalette.AddGlow(icon.transform, made.glow.WithAlpha(0.55f), 1.5f);
        glow.billboard = false;
        glow.transform.localPosition = new Vector3(0f, 0.05f, 0f);
    }

    static Made? Of(string look)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(look, out var made)) return made;
            var sketch = new ModelSketch();
            var glow = LootDesigns.Draw(look, sketch);
            return Cache[look] = glow is { } color ? new Made(sketch.Build(look), color) : null;
        }
    }
}
