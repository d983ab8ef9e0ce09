/*
 * Adds up four plane sine waves whose directions, lengths and phases are drawn once from the
 * random source, so the same draws give the same field.
 */
namespace Kettlewick.Content.Island;

/// <summary>A smooth seeded field in [0, 1] over the ground: high where woods grow thick, low in clearings.</summary>
public sealed class WoodsDensity
{
    const int Waves = 4;
    readonly Vector2[] direction = new Vector2[Waves];
    readonly float[] phase = new float[Waves];

    public WoodsDensity(RandomSource random, float size)
    {
        for (int i = 0; i < Waves; i++)
        {
            float angle = random.Range(0f, MathF.Tau), wavelength = size * random.Range(0.22f, 0.4f);
            direction[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (MathF.Tau / wavelength);
            phase[i] = random.Range(0f, MathF.Tau);
        }
    }

    public float At(float x, float z)
    {
        float sum = 0f;
        for (int i = 0; i < Waves; i++) sum += MathF.Sin(direction[i].X * x + direction[i].Y * z + phase[i]);
        // The sum lies in [-4, 4], so the shifted mean spans -0.5 to 1.5 and the clamp cuts off
        // both ends.
        return Mathf.Clamp01(0.5f + sum / Waves);
    }
}
