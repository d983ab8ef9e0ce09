using Kettlewick.Core.Catalog;
using Kettlewick.Core.Match;
using Kettlewick.Core.Weapons;
using Kettlewick.Loot;

namespace Kettlewick.Core.Combatant;

/// <summary>A combatant and loot: whether it would take a piece now (the bots' planning test), and what it drops at death.</summary>
internal static class CombatantLoot
{
    private const int ZombieKeepsKit = 70;

    /// <summary>The first loot kind on the object decides.</summary>
    public static bool CanTake(Player player, GameObject loot, bool change_weapon)
    {
        var shooter = player.shooter;
        var health = player.health;
        if (loot.GetComponent<WeaponLoot>() != null) return change_weapon || shooter == null || shooter.noHaveGun();
        var armor = loot.GetComponent<ArmorLoot>();
        if (armor != null) return health != null && health.CanTake(armor);
        var upgrade = loot.GetComponent<UpgradeLoot>();
        if (upgrade != null) return shooter != null && !shooter.haveUpgrade(upgrade.BulletId, upgrade.Type);
        var med = loot.GetComponent<MedKitLoot>();
        if (med != null) return health != null && health.CanTakeMed(med);
        var ammo = loot.GetComponent<AmmoLoot>();
        if (ammo != null) return shooter?.GetPocket(ammo.BulletId) is { } pocket && pocket.amount < Shooter.PocketLimit;
        return false;
    }

    /// <summary>A zombie drops the catalog's first med-kit with 29 chances in 100; anyone else its weapon part's, then its health part's loot.</summary>
    public static void DropAtDeath(Player player, Settings? settings)
    {
        if (player.itZombie)
        {
            if (Random.Range(0, 100) <= ZombieKeepsKit) return;
            var kits = settings?.MedKits;
            var drop = kits is { Count: > 0 } ? kits[0].Drop : null;
            if (drop != null) LootDrop.Around(drop, player.transform.position, player.transform);
            return;
        }
        player.shooter?.DropLoot();
        player.health?.DropLoot();
    }
}
