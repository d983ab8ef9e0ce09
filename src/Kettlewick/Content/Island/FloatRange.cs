using System.Text.Json.Serialization;

namespace Kettlewick.Content.Island;

/// <summary>A closed range of reals, written in data as <c>[min, max]</c>.</summary>
[JsonConverter(typeof(FloatRangeConverter))]
public readonly record struct FloatRange(float min, float max)
{
    public float Draw(RandomSource random) => random.Range(min, max);

    public bool IsValid => float.IsFinite(min) && float.IsFinite(max) && min <= max;
}
