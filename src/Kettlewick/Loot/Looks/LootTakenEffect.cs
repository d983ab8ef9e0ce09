using Kettlewick.Core.Effects;

namespace Kettlewick.Loot.Looks;

/// <summary>
/// The sparkle made where the human player takes a loot: a burst of particles in the kind's colour that
/// plays each time the pooled copy is switched on, and switches itself off after a second.
/// </summary>
public sealed class LootTakenEffect : Behaviour
{
    public const float Seconds = 1f;
    private static readonly Lock Gate = new();
    private static readonly Dictionary<LootKind, GameObject> Templates = new();

    protected override void OnEnable() => GetComponent<ParticleSystem>()?.Play();

    /// <summary>The effect template of a loot kind, made once per process.</summary>
    public static GameObject For(LootKind kind)
    {
        lock (Gate)
        {
            if (!Templates.TryGetValue(kind, out var template))
            {
                template = Create(kind);
                Templates[kind] = template;
            }
            return template;
        }
    }

    private static GameObject Create(LootKind kind)
    {
        var go = GameObject.CreateTemplate(kind + " Taken");
        var color = LootPalette.Of(kind);
        var particles = go.AddComponent<ParticleSystem>();
        particles.burstCount = 18;
        particles.maxParticles = 24;
        particles.startLifetime = new ValueRange(0.45f, 0.8f);
        particles.startSpeed = new ValueRange(1.5f, 3.5f);
        particles.startSize = new ValueRange(0.08f, 0.16f);
        particles.endSizeMultiplier = 0.3f;
        particles.startColor = color;
        particles.endColor = color.WithAlpha(0f);
        particles.gravityModifier = -0.15f;
        particles.drag = 2.5f;
        particles.shapeRadius = 0.3f;
        particles.additive = true;
        go.AddComponent<LootTakenEffect>();
        go.AddComponent<EffectLifetime>().lifeTime = Seconds;
        return go;
    }
}
