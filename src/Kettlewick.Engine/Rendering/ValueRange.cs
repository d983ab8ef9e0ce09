namespace Kettlewick.Engine.Rendering;

/// <summary>A value picked at random between two bounds (one value when both are equal).</summary>
public readonly record struct ValueRange(float min, float max)
{
    public static implicit operator ValueRange(float value) => new(value, value);

    public float Pick(RandomSource random) => min == max ? min : random.Range(min, max);
}
