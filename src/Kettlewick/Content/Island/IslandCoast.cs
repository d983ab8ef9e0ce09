namespace Kettlewick.Content.Island;

/// <summary>
/// The land mask: a rounded square about the arena's centre whose radius swings with a few seeded waves.
/// <see cref="Inland"/> is roughly the distance from the coast, positive on land and negative at sea.
/// </summary>
public sealed class IslandCoast
{
    readonly CoastSettings settings;
    readonly float centerX, centerZ;
    readonly float[] amplitude, phase;

    public IslandCoast(CoastSettings settings, float center, RandomSource random)
    {
        this.settings = settings;
        centerX = centerZ = center;
        amplitude = new float[settings.Waves];
        phase = new float[settings.Waves];
        float total = 0f;
        for (int i = 0; i < settings.Waves; i++)
        {
            amplitude[i] = random.Range(0.4f, 1f) / (i + 1);
            phase[i] = random.Range(0f, MathF.Tau);
            total += amplitude[i];
        }
        for (int i = 0; i < settings.Waves; i++) amplitude[i] *= settings.Wobble / total;
    }

    public float shoreWidth => settings.ShoreWidth;

    public float Inland(float x, float z)
    {
        float dx = x - centerX, dz = z - centerZ;
        float p = settings.Squareness;
        float reach = MathF.Pow(MathF.Pow(MathF.Abs(dx), p) + MathF.Pow(MathF.Abs(dz), p), 1f / p);
        float angle = MathF.Atan2(dz, dx);
        float radius = settings.Radius;
        for (int i = 0; i < amplitude.Length; i++) radius += amplitude[i] * MathF.Sin((i + 2) * angle + phase[i]);
        return radius - reach;
    }

    public bool IsLand(float x, float z) => Inland(x, z) > 0f;

    /// <summary>Land far enough from the waterline to walk on.</summary>
    public bool IsWalkableGround(float x, float z) => Inland(x, z) > settings.WalkMargin;

    public bool IsSand(float x, float z)
    {
        float inland = Inland(x, z);
        return inland > 0f && inland < settings.ShoreWidth;
    }
}
