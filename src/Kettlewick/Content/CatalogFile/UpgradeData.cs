/*
 * Carries one upgrade entry with its three factors. UpgradeClass and BulletId together act as its
 * key, and CatalogValidator refuses a second entry with the same pair, whatever its name.
 */
using Kettlewick.Core.Catalog;

namespace Kettlewick.Content.CatalogFile;

/// <summary>A weapon upgrade of the catalog file.</summary>
public sealed class UpgradeData
{
    public string UpgradeName { get; init; } = "Empty upgrade";
    public UpgradeType UpgradeClass { get; init; } = UpgradeType.Dmg;
    public BulletType BulletId { get; init; }
    [DataRange(0, 100, "factor")]
    public float dmgK { get; init; }
    [DataRange(0, 100, "factor")]
    public float fireRateK { get; init; }
    [DataRange(0, 100, "factor")]
    public float clipK { get; init; }
    public string look { get; init; } = "";
}
