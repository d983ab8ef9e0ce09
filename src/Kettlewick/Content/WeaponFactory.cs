/*
 * Copies a weapon record onto a template's ItemLogic and WeaponInfo, then adds the two children.
 * Only the model child is handed to the looks, so without looks it stays empty while the weapon's
 * numbers and shot point are complete.
 */
using Kettlewick.Content.CatalogFile;
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Weapons;

namespace Kettlewick.Content;

/// <summary>Builds a weapon template: the catalog record and the in-hand item on one object, a model child and a shot point child.</summary>
public static class WeaponFactory
{
    public static WeaponInfo CreateTemplate(WeaponData data, IContentLooks? looks)
    {
        var go = GameObject.CreateTemplate(data.name);
        var item = go.AddComponent<ItemLogic>();
        item.m_itemTypeId = data.itemType;
        item.m_PreferredHand = data.preferredHand;
        item.m_useBothHands = data.useBothHands;
        // An empty sound name is stored as null, so readers must expect null here.
        item.sfxName = data.sfxName.Length > 0 ? data.sfxName : null;
        var info = go.AddComponent<WeaponInfo>();
        info.DisplayName = data.DisplayName;
        info.weaponFxName = data.weaponFxName;
        info.damage = data.damage;
        info.fireRate = data.fireRate;
        info.reloadTime = data.reloadTime;
        info.bulletSpeed = data.bulletSpeed;
        info.scatter = data.scatter;
        info.bulletPerShot = data.bulletPerShot;
        info.dist = data.dist;
        info.clip = data.clip;
        info.bulletType = data.bulletType;
        info.iconOffset = ToVector(data.iconOffset);
        // Called once the catalogue fields above are filled, so it sees this weapon's numbers.
        info.Reset();

        var model = new GameObject("Model", go.transform);
        var shotPoint = new GameObject("ShotPoint", go.transform);
        shotPoint.transform.localPosition = ToVector(data.muzzle);
        looks?.DressWeapon(model, data);
        return info;
    }

    /// <summary>
    /// Needs at least three numbers: a shorter array throws, and entries past the third are
    /// ignored.
    /// </summary>
    private static Vector3 ToVector(float[] v) => new(v[0], v[1], v[2]);
}
