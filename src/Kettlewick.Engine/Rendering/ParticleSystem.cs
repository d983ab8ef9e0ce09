namespace Kettlewick.Engine.Rendering;

/// <summary>
/// Bursts of simple particles (muzzle flashes, impacts, coins), simulated in world space in the engine's
/// frame loop with the engine's random source, so a seeded run repeats exactly. The particle pool is
/// sized by <see cref="maxParticles"/>; a burst beyond it emits what fits.
/// </summary>
public sealed class ParticleSystem : Component, IRenderListItem
{
    private const float Gravity = 9.81f;

    /// <summary>Particles draw from a stream of their own: how an effect looks never moves the world's random numbers.</summary>
    public const string RandomStream = "effects";
    private Particle[] _particles = [];
    private int _count;
    private int _slot = -1;
    private RenderWorld? _world;
    private Vector3 _min, _max;

    public ValueRange startLifetime { get; set; } = new(0.4f, 0.8f);
    public ValueRange startSpeed { get; set; } = new(2f, 5f);
    public ValueRange startSize { get; set; } = new(0.1f, 0.25f);

    /// <summary>Size at the end of life as a multiple of the start size.</summary>
    public float endSizeMultiplier { get; set; } = 1f;

    public Color startColor { get; set; } = Color.white;
    public Color endColor { get; set; } = Color.white.WithAlpha(0f);

    /// <summary>Multiple of 9.81 m/s² pulling down.</summary>
    public float gravityModifier { get; set; }

    /// <summary>Fraction of speed lost per second.</summary>
    public float drag { get; set; }

    /// <summary>Half-angle in degrees of the cone around the object's forward that particles leave in; 180 for all ways.</summary>
    public float spreadAngle { get; set; } = 180f;

    /// <summary>Particles start anywhere inside a sphere of this radius around the object.</summary>
    public float shapeRadius { get; set; }

    /// <summary>How many particles <see cref="Play"/> emits.</summary>
    public int burstCount { get; set; } = 12;

    public int maxParticles { get; set; } = 64;

    /// <summary>Blended by adding light (flashes, sparks) instead of covering.</summary>
    public bool additive { get; set; }

    public int particleCount => _count;
    public bool isAlive => _count > 0;

    /// <summary>The live particles.</summary>
    public ReadOnlySpan<Particle> particles => _particles.AsSpan(0, _count);

    /// <summary>World box around the live particles as of the last step.</summary>
    public Bounds bounds => _count == 0 ? new Bounds(transform.position, Vector3.Zero) : Bounds.FromMinMax(_min, _max);

    int IRenderListItem.renderListIndex
    {
        get => _slot;
        set => _slot = value;
    }

    /// <summary>Emits a burst of <see cref="burstCount"/> particles.</summary>
    public void Play() => Emit(burstCount);

    public void Emit(int count)
    {
        var engine = gameObject.engine;
        if (engine == null || count <= 0) return;
        if (_particles.Length != Math.Max(1, maxParticles)) Resize(Math.Max(1, maxParticles));
        if (_count == 0) ResetBounds();
        var random = engine.RandomStreams[RandomStream];
        var origin = transform.position;
        var rotation = transform.rotation;
        for (int i = 0; i < count && _count < _particles.Length; i++)
        {
            var p = new Particle
            {
                position = origin + (shapeRadius > 0f ? random.InsideUnitSphere() * shapeRadius : Vector3.Zero),
                velocity = Vector3.Transform(Direction(random), rotation) * startSpeed.Pick(random),
                lifetime = MathF.Max(0.01f, startLifetime.Pick(random)),
                size = startSize.Pick(random),
            };
            _particles[_count++] = p;
            Grow(p.position, p.size);
        }
    }

    public void Clear() => _count = 0;

    public Color ColorAt(float normalizedAge) => Color.Lerp(startColor, endColor, normalizedAge);

    public float SizeAt(in Particle p) => p.size * (1f + (endSizeMultiplier - 1f) * p.normalizedAge);

    /// <summary>Ages and moves the particles; the dead ones leave the pool.</summary>
    internal void Simulate(float deltaTime)
    {
        if (_count == 0 || deltaTime <= 0f) return;
        var pull = new Vector3(0f, -Gravity * gravityModifier * deltaTime, 0f);
        float keep = Math.Clamp(1f - drag * deltaTime, 0f, 1f);
        ResetBounds();
        for (int i = 0; i < _count;)
        {
            ref var p = ref _particles[i];
            p.age += deltaTime;
            if (p.age >= p.lifetime)
            {
                p = _particles[--_count];
                continue;
            }
            p.velocity = (p.velocity + pull) * keep;
            p.position += p.velocity * deltaTime;
            Grow(p.position, SizeAt(p));
            i++;
        }
    }

    internal override void OnComponentEnabled()
    {
        _world = RenderWorld.Of(gameObject.engine!);
        _world.particleSystems.Add(this);
    }

    internal override void OnComponentDisabled() => _world?.particleSystems.Remove(this);

    internal override void OnComponentDestroyed() => _world?.particleSystems.Remove(this);

    internal override void ResetAfterClone(GameObject newOwner)
    {
        base.ResetAfterClone(newOwner);
        _slot = -1;
        _world = null;
        _particles = [];
        _count = 0;
    }

    private Vector3 Direction(RandomSource random)
    {
        if (spreadAngle >= 180f) return random.OnUnitSphere();
        float cosMax = MathF.Cos(Math.Clamp(spreadAngle, 0f, 180f) * Mathf.Deg2Rad);
        float cos = cosMax + (1f - cosMax) * random.Value();
        float sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
        float phi = random.Value() * MathF.Tau;
        return new Vector3(sin * MathF.Cos(phi), sin * MathF.Sin(phi), cos);
    }

    private void Resize(int capacity)
    {
        Array.Resize(ref _particles, capacity);
        _count = Math.Min(_count, capacity);
    }

    private void ResetBounds()
    {
        _min = new Vector3(float.MaxValue);
        _max = new Vector3(float.MinValue);
    }

    private void Grow(Vector3 position, float size)
    {
        _min = Vector3.Min(_min, position - new Vector3(size));
        _max = Vector3.Max(_max, position + new Vector3(size));
    }
}
