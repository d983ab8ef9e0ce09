namespace Kettlewick.Content.Effects;

/// <summary>Where a shot lands: a short burst of sparks, or a soft coloured puff for the special weapons.</summary>
public static class ImpactLooks
{
    sealed record Style(Color color, int count, float speed, float size, float gravity);

    static readonly IReadOnlyDictionary<string, Style> Styles = new Dictionary<string, Style>
    {
        ["spark"] = new(new Color(1f, 0.85f, 0.45f), 8, 4f, 0.16f, 0.6f),
        ["spark_big"] = new(new Color(1f, 0.9f, 0.6f), 14, 6f, 0.22f, 0.6f),
        ["puff_blue"] = new(EffectPalette.Push, 10, 2f, 0.45f, 0f),
        ["puff_pink"] = new(EffectPalette.Shrink, 10, 2f, 0.45f, 0f),
    };

    public static bool Has(string look) => Styles.ContainsKey(look);

    /// <summary>Adds the burst of <paramref name="look"/> to an impact effect; it plays each time the effect appears.</summary>
    public static void Dress(GameObject effect, string look)
    {
        var style = Styles[look];
        var particles = effect.AddComponent<ParticleSystem>();
        particles.burstCount = style.count;
        particles.maxParticles = style.count;
        particles.startLifetime = new ValueRange(0.12f, 0.3f);
        particles.startSpeed = new ValueRange(style.speed * 0.5f, style.speed);
        particles.startSize = new ValueRange(style.size * 0.6f, style.size);
        particles.endSizeMultiplier = style.gravity > 0f ? 0.3f : 1.8f;
        particles.startColor = style.color;
        particles.endColor = style.color.WithAlpha(0f);
        particles.gravityModifier = style.gravity;
        particles.drag = 3f;
        particles.additive = true;
        effect.AddComponent<BurstOnEnable>();
    }
}
