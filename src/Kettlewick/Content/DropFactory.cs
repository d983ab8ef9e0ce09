/*
 * Turns catalog rows into pickup templates and, for all but weapon loot, wraps the template in a
 * record as its Drop. The public methods share one path: the private generic helper builds and
 * dresses the object, then the caller copies the row's values onto the returned component. Nothing
 * is cached, so each call makes a new template.
 */
using Kettlewick.Content.CatalogFile;
using Kettlewick.Core.Catalog;
using Kettlewick.Loot;

namespace Kettlewick.Content;

/// <summary>Builds the catalog records that carry a drop, each with the loot template a dying combatant leaves.</summary>
public static class DropFactory
{
    private const float PickupRadius = 0.8f;

    public static BulletInfo Bullet(BulletData data, IContentLooks? looks)
    {
        var loot = Loot<AmmoLoot>(data.BulletId + " Ammo", data.look, looks);
        loot.BulletId = (int)data.BulletId;
        loot.NumBullets = data.NumBullets;
        return new BulletInfo { BulletId = (int)data.BulletId, Drop = loot };
    }

    public static ArmorInfo Armor(ArmorData data, int index, IContentLooks? looks)
    {
        var loot = Loot<ArmorLoot>(data.ArmorName, data.look, looks);
        // The index goes onto the pickup alone; the returned record is not given it.
        loot.ArmorIndex = index;
        loot.ArmorType = (int)data.ArmorClass;
        loot.ArmorHp = data.HP;
        // Both values start from the row, so HP 50 gives 50 in each.
        loot.ArmorInitialHp = data.HP;
        return new ArmorInfo { ArmorName = data.ArmorName, ArmorClass = data.ArmorClass, HP = data.HP, Drop = loot };
    }

    public static MedKitInfo MedKit(MedKitData data, IContentLooks? looks)
    {
        var loot = Loot<MedKitLoot>(data.ArmorName, data.look, looks);
        loot.MedKitType = data.MedKitId;
        loot.Hp = data.HP;
        return new MedKitInfo { ArmorName = data.ArmorName, MedKitId = data.MedKitId, HP = data.HP, Drop = loot };
    }

    public static UpgradeInfo Upgrade(UpgradeData data, IContentLooks? looks)
    {
        var loot = Loot<UpgradeLoot>(data.UpgradeName, data.look, looks);
        loot.Type = data.UpgradeClass;
        loot.BulletId = (int)data.BulletId;
        // The three K factors go only into the record; the pickup carries just the class and
        // bullet id.
        return new UpgradeInfo
        {
            UpgradeName = data.UpgradeName,
            UpgradeClass = data.UpgradeClass,
            BulletId = (int)data.BulletId,
            dmgK = data.dmgK,
            fireRateK = data.fireRateK,
            clipK = data.clipK,
            Drop = loot,
        };
    }

    public static WeaponLoot WeaponLoot(WeaponLootData data, IContentLooks? looks)
    {
        var loot = Loot<WeaponLoot>("WeaponLoot", data.look, looks);
        loot.amountBullets = data.amountBullets;
        return loot;
    }

    /// <summary>
    /// Null looks leave the template undressed but still complete with tag, collider and component.
    /// Dressing runs before the caller fills the component, so a look sees only T's default values.
    /// </summary>
    private static T Loot<T>(string name, string look, IContentLooks? looks) where T : LootObject, new()
    {
        var go = GameObject.CreateTemplate(name);
        go.tag = "Loot";
        var volume = go.AddComponent<SphereCollider>();
        volume.isTrigger = true;
        volume.radius = PickupRadius;
        var loot = go.AddComponent<T>();
        looks?.DressLoot(go, look);
        return loot;
    }
}
