/*
 * Carries one weapon entry as init-only values, used for both the Weapons and FunWeapons lists.
 * CatalogValidator checks its name, its effect-set link and the length of its two vectors.
 */
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Weapons;

namespace Kettlewick.Content.CatalogFile;

/// <summary>A weapon entry of the catalog file: the catalog record's fields plus what its in-hand model needs.</summary>
public sealed class WeaponData
{
    /// <summary>
    /// Must be non-empty and unique across both weapon lists.
    /// </summary>
    public string name { get; init; } = "";
    public string DisplayName { get; init; } = "";
    /// <summary>
    /// Either empty or the exact name, case included, of an entry in weaponFxes.
    /// </summary>
    public string weaponFxName { get; init; } = "";
    [DataRange(0.001, 100000, "hit points")]
    public float damage { get; init; }
    /// <summary>
    /// A gap, not a frequency: 0.1 means ten shots a second, and a larger number fires more slowly.
    /// </summary>
    [DataRange(0.001, 60, "s between shots")]
    public float fireRate { get; init; }
    [DataRange(0, 60, "s")]
    public float reloadTime { get; init; }
    [DataRange(0.001, 10000, "units/s")]
    public float bulletSpeed { get; init; }
    [DataRange(0, 180, "degrees")]
    public float scatter { get; init; }
    [DataRange(1, 100, "projectiles")]
    public int bulletPerShot { get; init; }
    [DataRange(0.001, 10000, "units")]
    public float dist { get; init; }
    [DataRange(1, 10000, "rounds")]
    public int clip { get; init; }
    public BulletType bulletType { get; init; } = BulletType.Pistol;
    /// <summary>
    /// Must hold exactly three numbers, x, y, z.
    /// </summary>
    [DataRange(-100, 100, "units")]
    public float[] iconOffset { get; init; } = [0f, 0f, 0f];
    public ItemLogic.ItemType itemType { get; init; } = ItemLogic.ItemType.Other;
    public ItemLogic.PreferredHand preferredHand { get; init; } = ItemLogic.PreferredHand.Right;
    public bool useBothHands { get; init; }
    public string sfxName { get; init; } = "";
    [DataRange(-100, 100, "units")]
    public float[] muzzle { get; init; } = [0f, 0f, 0.5f];
    public string look { get; init; } = "";
}
