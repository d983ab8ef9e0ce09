using Kettlewick.Engine.Storage;
using Kettlewick.Profile;

namespace Kettlewick.Shop;

/// <summary>What a weapon's bought upgrade levels give in the human player's hands: more damage per level.</summary>
public static class WeaponUpgradeBonus
{
    public static int MaxLevel => ShopSettingsLoader.Default.maxLevel;

    /// <summary>The damage a level adds, as a fraction of the weapon's damage (data/shop.json).</summary>
    public static float DamagePerLevel => ShopSettingsLoader.Default.damagePerLevel;

    /// <summary>The stored level of a catalog weapon, kept within 0 and the maximum (a damaged negative level
    /// would otherwise give a negative price, and buying it would pay coins out).</summary>
    public static int Level(string weaponName) => Math.Clamp(PlayerPrefs.GetInt(ProfileKeys.Upgrade(weaponName)), 0, MaxLevel);

    public static float DamageFactor(string weaponName) => 1f + DamagePerLevel * Level(weaponName);

    /// <summary>Price of the level after <paramref name="level"/>.</summary>
    public static int NextPrice(int level)
    {
        var shop = ShopSettingsLoader.Default;
        return shop.pricePerLevel * level + shop.priceBase;
    }

    /// <summary>The damage bonus as the shop shows it, for example "Damage +20% (+10% a level)"; made only when
    /// an entry refreshes.</summary>
    public static string DamageText(int level) =>
        $"Damage +{Percent(level * DamagePerLevel)}% (+{Percent(DamagePerLevel)}% a level)";

    static int Percent(float fraction) => (int)MathF.Round(fraction * 100f);
}
