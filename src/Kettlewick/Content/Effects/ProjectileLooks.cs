using Kettlewick.Content.Models;
using Kettlewick.Content.Weapons;

namespace Kettlewick.Content.Effects;

/// <summary>
/// Looks of projectiles: a small glowing solid along the flight direction (+z) with a soft glow round it, so
/// a shot reads from the top-down camera over grass, sand, streets and water alike. Every copy of a look
/// shares its mesh and material, so many shots in flight draw as one instanced call.
/// </summary>
public static class ProjectileLooks
{
    sealed record Parts(Mesh mesh, Material material, Color glow, float glowSize);

    static readonly Lazy<Parts>[] Made =
        Enum.GetValues<ProjectileLook>().Select(look => new Lazy<Parts>(() => Make(look))).ToArray();

    /// <summary>The catalog's projectile looks.</summary>
    public static readonly IReadOnlyDictionary<string, ProjectileLook> Looks = new Dictionary<string, ProjectileLook>
    {
        ["bullet"] = ProjectileLook.Bullet,
        ["pellet"] = ProjectileLook.Pellet,
        ["tracer"] = ProjectileLook.Tracer,
        ["tracer_long"] = ProjectileLook.LongTracer,
        ["push_ball"] = ProjectileLook.PushBall,
        ["shrink_orb"] = ProjectileLook.ShrinkOrb,
        ["rocket"] = ProjectileLook.Rocket,
    };

    /// <summary>Adds the look below a projectile: the solid as "Look" and the glow; an unknown look is logged and drawn as a bullet.</summary>
    public static void Dress(GameObject projectile, string look)
    {
        if (!Looks.TryGetValue(look, out var kind))
        {
            Debug.LogError($"No projectile look '{look}'; drawing a bullet");
            kind = ProjectileLook.Bullet;
        }
        var parts = Made[(int)kind].Value;
        var body = new GameObject("Look", projectile.transform);
        body.AddComponent<MeshFilter>().sharedMesh = parts.mesh;
        body.AddComponent<MeshRenderer>().sharedMaterial = parts.material;
        EffectPalette.AddGlow(projectile.transform, parts.glow, parts.glowSize);
    }

    static Parts Make(ProjectileLook look)
    {
        var s = new ModelSketch();
        var material = EffectPalette.Glowing(look.ToString());
        var core = EffectPalette.BulletCore;
        switch (look)
        {
            case ProjectileLook.Pellet:
                s.Ball(core, Vector3.Zero, new Vector3(0.2f));
                return new Parts(s.Build("Pellet"), material, core.WithAlpha(0.8f), 0.8f);
            case ProjectileLook.Tracer:
                s.Box(Color.white, new Vector3(0f, 0f, 0.1f), new Vector3(0.1f, 0.1f, 0.5f)).Box(core, new Vector3(0f, 0f, -0.3f), new Vector3(0.08f, 0.08f, 0.4f));
                return new Parts(s.Build("Tracer"), material, core.WithAlpha(0.8f), 1.1f);
            case ProjectileLook.LongTracer:
                s.Box(Color.white, new Vector3(0f, 0f, 0.2f), new Vector3(0.12f, 0.12f, 0.8f)).Box(core, new Vector3(0f, 0f, -0.5f), new Vector3(0.09f, 0.09f, 0.8f));
                return new Parts(s.Build("Long Tracer"), material, Color.white.WithAlpha(0.85f), 1.4f);
            case ProjectileLook.PushBall:
                s.Ball(Color.white, Vector3.Zero, new Vector3(0.26f)).Ball(EffectPalette.Push, new Vector3(0f, 0f, -0.15f), new Vector3(0.34f, 0.34f, 0.55f));
                return new Parts(s.Build("Push Ball"), material, EffectPalette.Push.WithAlpha(0.9f), 1.4f);
            case ProjectileLook.ShrinkOrb:
                s.Tube(EffectPalette.Shrink, new Vector3(0f, 0f, -0.04f), new Vector3(0f, 0f, 0.04f), 0.42f)
                 .Ball(Color.white, Vector3.Zero, new Vector3(0.2f));
                return new Parts(s.Build("Shrink Orb"), material, EffectPalette.Shrink.WithAlpha(0.9f), 1.3f);
            case ProjectileLook.Rocket:
                s.Tube(WeaponColors.Olive, new Vector3(0f, 0f, -0.25f), new Vector3(0f, 0f, 0.2f), 0.14f)
                 .Cone(WeaponColors.Red, new Vector3(0f, 0f, 0.2f), new Vector3(0f, 0f, 0.38f), 0.14f)
                 .Cone(EffectPalette.Fire, new Vector3(0f, 0f, -0.25f), new Vector3(0f, 0f, -0.7f), 0.16f);
                return new Parts(s.Build("Rocket"), material, EffectPalette.Fire.WithAlpha(0.85f), 1.2f);
            default:
                s.Box(core, Vector3.Zero, new Vector3(0.11f, 0.11f, 0.6f));
                return new Parts(s.Build("Bullet"), material, core.WithAlpha(0.8f), 1f);
        }
    }
}
