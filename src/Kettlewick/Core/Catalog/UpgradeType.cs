namespace Kettlewick.Core.Catalog;

/// <summary>What a weapon upgrade improves.</summary>
public enum UpgradeType
{
    Dmg = 0,
    FireRate = 1,
    Clip = 2,
}
