using Kettlewick.Core.Catalog;
using Kettlewick.Core.Match;

namespace Kettlewick.Core.Weapons;

/// <summary>What a shooter leaves on the ground around itself: its weapon as weapon loot, and at death its upgrades and ammunition.</summary>
internal static class ShooterDrops
{
    /// <summary>A weapon loot of the weapon held; the template's rounds go into the pocket and the loot keeps none.</summary>
    public static void LeaveWeapon(Shooter shooter, Weapon weapon)
    {
        var template = GlobalVariables.GetSettings()?.weaponLootPrefab;
        if (template == null) return;
        var transform = shooter.transform;
        var copy = LootDrop.Around(template, transform.position, transform.parent);
        var pocket = shooter.GetPocket((int)weapon.bulletId);
        if (pocket is not null) pocket.amount += copy.amountBullets;
        copy.amountBullets = 0;
        copy.WeaponName = weapon.weaponName;
        copy.BulletId = (int)weapon.bulletId;
    }

    /// <summary>Each upgrade held, then a pack per non-empty pocket holding its rounds.</summary>
    public static void LeaveKit(Shooter shooter)
    {
        var settings = GlobalVariables.GetSettings();
        if (settings == null) return;
        var transform = shooter.transform;
        Vector3 position = transform.position;
        foreach (var info in settings.Upgrades)
            if (info.Drop != null && shooter.haveUpgrade(info.BulletId, info.UpgradeClass))
                LootDrop.Around(info.Drop, position, transform);
        foreach (var pocket in shooter.bulletsInPoket)
        {
            if (pocket.amount <= 0) continue;
            var drop = settings.GetBullet(pocket.bulletId)?.Drop;
            if (drop == null) continue;
            var pack = LootDrop.Around(drop, position, transform);
            pack.NumBullets = pocket.amount;
        }
    }
}
