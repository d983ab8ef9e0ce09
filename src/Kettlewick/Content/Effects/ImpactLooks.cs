namespace Kettlewick;

/// <summary>Where a shot lands: a short burst of sparks (dust for misses, red for hits on a body), gone within a second.</summary>
public static class ImpactLooks
{
    public static readonly Color Sparks = new(1f, 0.85f, 0.45f);
    public static readonly Color Blood = new(0.85f, 0.12f, 0.1f);

    public static GameObject CreateTemplate(string name, Color color)
    {
        var root = GameObject.CreateTemplate(name);
        var particles = root.AddComponent<ParticleSystem>();
        particles.burstCount = 8;
        particles.maxParticles = 8;
        particles.startLifetime = new ValueRange(0.15f, 0.35f);
        particles.startSpeed = new ValueRange(2f, 5f);
        particles.startSize = new ValueRange(0.12f, 0.22f);
        particles.endSizeMultiplier = 0.3f;
        particles.startColor = color;
        particles.endColor = color.WithAlpha(0f);
        particles.gravityModifier = 0.6f;
        particles.drag = 2f;
        particles.additive = true;
        root.AddComponent<BurstOnStart>().lifetime = 0.6f;
        return root;
    }
}
