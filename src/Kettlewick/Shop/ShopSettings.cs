namespace Kettlewick.Shop;

/// <summary>The shops' tuning, from <c>data/shop.json</c>: the weapon upgrade levels, their prices and bonus.</summary>
public sealed class ShopSettings
{
    /// <summary>The damage a level adds, as a fraction of the weapon's damage.</summary>
    [DataRange(0, 1, "of the damage")]
    public float damagePerLevel { get; init; }

    [DataRange(1, 100, "levels")]
    public int maxLevel { get; init; }

    /// <summary>The first level's price; each later level costs <see cref="pricePerLevel"/> more.</summary>
    [DataRange(0, 1000000, "coins")]
    public int priceBase { get; init; }

    [DataRange(0, 1000000, "coins")]
    public int pricePerLevel { get; init; }
}
