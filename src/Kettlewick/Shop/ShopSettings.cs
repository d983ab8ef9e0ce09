namespace Kettlewick.Shop;

/// <summary>The shops' tuning, from <c>data/shop.json</c>.</summary>
public sealed class ShopSettings
{
    public float damagePerLevel { get; init; } = 0.1f;
}
