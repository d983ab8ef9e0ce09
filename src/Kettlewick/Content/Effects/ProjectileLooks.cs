namespace Kettlewick;

/// <summary>
/// Looks of projectiles: a small glowing solid along the flight direction (+z) with a soft glow round it, so
/// a shot reads from the top-down camera over grass, sand, streets and water alike. Every copy of a look
/// shares its mesh and material, so many shots in flight draw as one instanced call.
/// </summary>
public static class ProjectileLooks
{
    sealed record Parts(Mesh mesh, Material material, float glowSize);

    static readonly Lazy<Parts>[] Made =
        Enum.GetValues<ProjectileLook>().Select(look => new Lazy<Parts>(() => Make(look))).ToArray();

    /// <summary>A template (outside every scene) holding only the look; the projectile's behaviour, body and collider go on its root.</summary>
    public static GameObject CreateTemplate(string name, ProjectileLook look)
    {
        var root = GameObject.CreateTemplate(name);
        AddTo(root.transform, look);
        return root;
    }

    /// <summary>Adds the look below <paramref name="parent"/>: the solid as "Look" and the glow as "Glow".</summary>
    public static void AddTo(Transform parent, ProjectileLook look)
    {
        var parts = Made[(int)look].Value;
        var body = new GameObject("Look", parent);
        body.AddComponent<MeshFilter>().sharedMesh = parts.mesh;
        body.AddComponent<MeshRenderer>().sharedMaterial = parts.material;
        var glow = new GameObject("Glow", parent).AddComponent<SpriteRenderer>();
        glow.sprite = EffectPalette.glow;
        glow.color = EffectPalette.GlowOf(look);
        glow.size = new Vector2(parts.glowSize, parts.glowSize);
    }

    static Parts Make(ProjectileLook look)
    {
        var s = new ModelSketch();
        switch (look)
        {
            case ProjectileLook.Pellet:
                s.Ball(EffectPalette.BulletCore, Vector3.Zero, new Vector3(0.2f));
                return new Parts(s.Build("Pellet"), EffectPalette.Glowing(Color.white, "Pellet"), 0.8f);
            case ProjectileLook.Slug:
                s.Box(Color.white, Vector3.Zero, new Vector3(0.13f, 0.13f, 1f));
                return new Parts(s.Build("Slug"), EffectPalette.Glowing(Color.white, "Slug"), 1.2f);
            case ProjectileLook.Rocket:
                s.Tube(WeaponColors.Olive, new Vector3(0f, 0f, -0.25f), new Vector3(0f, 0f, 0.2f), 0.14f)
                 .Cone(WeaponColors.Red, new Vector3(0f, 0f, 0.2f), new Vector3(0f, 0f, 0.38f), 0.14f)
                 .Cone(EffectPalette.Fire, new Vector3(0f, 0f, -0.25f), new Vector3(0f, 0f, -0.7f), 0.16f);
                return new Parts(s.Build("Rocket"), EffectPalette.Glowing(Color.white, "Rocket"), 1.1f);
            case ProjectileLook.Plasma:
                s.Ball(Color.white, Vector3.Zero, new Vector3(0.24f)).Ball(EffectPalette.PlasmaCore, new Vector3(0f, 0f, -0.15f), new Vector3(0.3f, 0.3f, 0.5f));
                return new Parts(s.Build("Plasma"), EffectPalette.Glowing(Color.white, "Plasma"), 1.3f);
            case ProjectileLook.Shrink:
                s.Tube(EffectPalette.ShrinkCore, new Vector3(0f, 0f, -0.04f), new Vector3(0f, 0f, 0.04f), 0.42f)
                 .Ball(Color.white, Vector3.Zero, new Vector3(0.18f));
                return new Parts(s.Build("Shrink"), EffectPalette.Glowing(Color.white, "Shrink"), 1.2f);
            default:
                s.Box(EffectPalette.BulletCore, Vector3.Zero, new Vector3(0.11f, 0.11f, 0.7f));
                return new Parts(s.Build("Bullet"), EffectPalette.Glowing(Color.white, "Bullet"), 1f);
        }
    }
}
