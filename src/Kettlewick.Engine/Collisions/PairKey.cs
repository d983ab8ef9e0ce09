/*
 * Orders two ids on construction, so (7, 3) and (3, 7) compare equal and hash alike, and a pair
 * finds one dictionary entry whichever collider comes first.
 */
namespace Kettlewick.Engine.Collisions;

/// <summary>Two colliders' instance ids, lower first.</summary>
internal readonly struct PairKey : IEquatable<PairKey>
{
    private readonly int low;
    private readonly int high;

    public PairKey(int a, int b)
    {
        low = Math.Min(a, b);
        high = Math.Max(a, b);
    }

    public bool Equals(PairKey other) => low == other.low && high == other.high;
    public override bool Equals(object? obj) => obj is PairKey other && Equals(other);
    public override int GetHashCode() => (low * 397) ^ high;
}
