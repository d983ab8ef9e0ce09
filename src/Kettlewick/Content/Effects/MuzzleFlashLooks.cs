using Kettlewick.Content.Models;

namespace Kettlewick.Content.Effects;

/// <summary>
/// Muzzle flashes: a bright three-pronged flame with a glow that flares and is gone within a tenth of a second.
/// The flame points along the effect's +x, because the shot turns the flash a quarter turn (by the quaternion
/// (0, -0.942, 0, 1)) from the muzzle's rotation, which brings +x onto the firing direction.
/// </summary>
public static class MuzzleFlashLooks
{
    sealed record Style(Color tip, float length, float spread);

    static readonly IReadOnlyDictionary<string, Style> Styles = new Dictionary<string, Style>
    {
        ["flash_small"] = new(EffectPalette.Fire, 0.5f, 0.35f),
        ["flash_wide"] = new(EffectPalette.Fire, 0.6f, 0.8f),
        ["flash_rifle"] = new(EffectPalette.Fire, 0.85f, 0.3f),
        ["flash_blue"] = new(EffectPalette.Push, 0.6f, 0.5f),
        ["flash_pink"] = new(EffectPalette.Shrink, 0.6f, 0.5f),
    };

    static readonly Dictionary<string, Lazy<Mesh>> Meshes =
        Styles.ToDictionary(s => s.Key, s => new Lazy<Mesh>(() => Make(s.Key, s.Value)));

    static readonly Material Glow = EffectPalette.Glowing("Flash");

    public static bool Has(string look) => Styles.ContainsKey(look);

    /// <summary>Adds the flame and glow of <paramref name="look"/> below a muzzle-flash effect.</summary>
    public static void Dress(GameObject effect, string look)
    {
        var style = Styles[look];
        var flame = new GameObject("Flame", effect.transform);
        flame.AddComponent<MeshFilter>().sharedMesh = Meshes[look].Value;
        flame.AddComponent<MeshRenderer>().sharedMaterial = Glow;
        EffectPalette.AddGlow(effect.transform, style.tip.WithAlpha(0.8f), 1.1f + style.length).transform.localPosition = new Vector3(0.15f, 0f, 0f);
        effect.AddComponent<FlashFade>().flame = flame.transform;
    }

    static Mesh Make(string name, Style style)
    {
        float length = style.length;
        var s = new ModelSketch()
            .Cone(style.tip, Vector3.Zero, new Vector3(length, 0f, 0f), 0.24f)
            .Cone(EffectPalette.FlashCore, Vector3.Zero, new Vector3(length * 0.6f, 0f, 0f), 0.15f)
            .Ball(EffectPalette.FlashCore, new Vector3(0.04f, 0f, 0f), new Vector3(0.2f));
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            s.Cone(style.tip, Vector3.Zero, new Vector3(length * 0.45f, 0f, side * length * style.spread), 0.12f);
        return s.Build(name);
    }
}
