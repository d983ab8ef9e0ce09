using System.Runtime.CompilerServices;

namespace Kettlewick.Engine;

/// <summary>One value of one object (by reference: destroyed objects all compare equal to null).</summary>
internal readonly struct TweenKey : IEquatable<TweenKey>
{
    private readonly EngineObject target;
    private readonly TweenChannel channel;

    public TweenKey(EngineObject target, TweenChannel channel)
    {
        this.target = target;
        this.channel = channel;
    }

    public bool Equals(TweenKey other) => ReferenceEquals(target, other.target) && channel == other.channel;

    public override bool Equals(object? obj) => obj is TweenKey k && Equals(k);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(target) * 31 + (int)channel;
}
