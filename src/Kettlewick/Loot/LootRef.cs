namespace Kettlewick.Loot;

/// <summary>
/// A loot as a holder saw it: the loot and the <see cref="LootObject.life"/> it had. Once that loot is taken and
/// placed again by the pool as another drop, <see cref="Live"/> reads null, as a destroyed loot reads.
/// </summary>
public readonly struct LootRef<T> : IEquatable<LootRef<T>> where T : LootObject
{
    private readonly T? loot;
    private readonly int life;

    public LootRef(T? loot)
    {
        this.loot = loot;
        life = loot is null ? 0 : loot.life;
    }

    /// <summary>The loot while it is the one seen, else null.</summary>
    public T? Live => loot != null && loot.life == life ? loot : null;

    public bool Is(T? other) => other is not null && ReferenceEquals(Live, other);

    public bool Equals(LootRef<T> other) => ReferenceEquals(loot, other.loot) && life == other.life;

    public override bool Equals(object? obj) => obj is LootRef<T> other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(loot?.GetInstanceID() ?? 0, life);
}
