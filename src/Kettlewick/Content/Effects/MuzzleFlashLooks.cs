namespace Kettlewick;

/// <summary>
/// Muzzle flashes: a bright three-pronged flame with a glow, flaring and gone within a tenth of a second.
/// The flame points along the template's +x, because the shot turns the flash a quarter turn (by the
/// quaternion (0, -0.942, 0, 1)) from the muzzle's rotation, which brings +x onto the firing direction.
/// </summary>
public static class MuzzleFlashLooks
{
    static readonly Lazy<(Mesh mesh, Material material)>[] Made =
        Enum.GetValues<ProjectileLook>().Select(look => new Lazy<(Mesh, Material)>(() => Make(look))).ToArray();

    public static GameObject CreateTemplate(string name, ProjectileLook look)
    {
        var (mesh, material) = Made[(int)look].Value;
        var root = GameObject.CreateTemplate(name);
        var flame = new GameObject("Flame", root.transform);
        flame.AddComponent<MeshFilter>().sharedMesh = mesh;
        flame.AddComponent<MeshRenderer>().sharedMaterial = material;
        var glow = new GameObject("Glow", root.transform);
        glow.transform.localPosition = new Vector3(0.15f, 0f, 0f);
        var sprite = glow.AddComponent<SpriteRenderer>();
        sprite.sprite = EffectPalette.glow;
        sprite.color = EffectPalette.GlowOf(look) with { a = 0.8f };
        sprite.size = new Vector2(1.3f, 1.3f);
        root.AddComponent<FlashFade>();
        return root;
    }

    static (Mesh, Material) Make(ProjectileLook look)
    {
        var tip = look switch
        {
            ProjectileLook.Plasma => EffectPalette.PlasmaCore,
            ProjectileLook.Shrink => EffectPalette.ShrinkCore,
            _ => EffectPalette.Fire,
        };
        float length = look is ProjectileLook.Pellet or ProjectileLook.Rocket ? 0.75f : 0.55f;
        var s = new ModelSketch()
            .Cone(tip, Vector3.Zero, new Vector3(length, 0f, 0f), 0.24f)
            .Cone(EffectPalette.FlashCore, Vector3.Zero, new Vector3(length * 0.6f, 0f, 0f), 0.15f)
            .Ball(EffectPalette.FlashCore, new Vector3(0.04f, 0f, 0f), new Vector3(0.2f));
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            s.Cone(tip, Vector3.Zero, new Vector3(length * 0.45f, 0f, side * length * 0.35f), 0.12f);
        return (s.Build($"Flash {look}"), EffectPalette.Glowing(Color.white, "Flash"));
    }
}
