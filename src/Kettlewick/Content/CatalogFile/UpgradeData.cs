using Kettlewick.Core.Catalog;

namespace Kettlewick.Content.CatalogFile;

/// <summary>A weapon upgrade of the catalog file.</summary>
public sealed class UpgradeData
{
    public string UpgradeName { get; init; } = "Empty upgrade";
    public UpgradeType UpgradeClass { get; init; } = UpgradeType.Dmg;
    public BulletType BulletId { get; init; }
    public float dmgK { get; init; } = 1f;
    public float fireRateK { get; init; } = 1f;
    public float clipK { get; init; } = 1f;
    public string look { get; init; } = "";
}
