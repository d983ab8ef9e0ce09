using Kettlewick.Core.Catalog;
using Kettlewick.Core.Weapons;

namespace Kettlewick.Content.CatalogFile;

/// <summary>A weapon entry of the catalog file: the catalog record's fields plus what its in-hand model needs.</summary>
public sealed class WeaponData
{
    public string name { get; init; } = "";
    public string DisplayName { get; init; } = "";
    public string weaponFxName { get; init; } = "";
    public float damage { get; init; } = 1f;
    public float fireRate { get; init; } = 0.1f;
    public float reloadTime { get; init; } = 1f;
    public float bulletSpeed { get; init; } = 10f;
    public float scatter { get; init; }
    public int bulletPerShot { get; init; } = 1;
    public float dist { get; init; } = 20f;
    public int clip { get; init; } = 30;
    public BulletType bulletType { get; init; } = BulletType.Pistol;
    public float[] iconOffset { get; init; } = [0f, 0f, 0f];
    public ItemLogic.ItemType itemType { get; init; } = ItemLogic.ItemType.Other;
    public ItemLogic.PreferredHand preferredHand { get; init; } = ItemLogic.PreferredHand.Right;
    public bool useBothHands { get; init; }
    public string sfxName { get; init; } = "";
    public float[] muzzle { get; init; } = [0f, 0f, 0.5f];
    public string look { get; init; } = "";
}
