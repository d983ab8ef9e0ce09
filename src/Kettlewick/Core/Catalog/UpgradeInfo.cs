using Kettlewick.Loot;

namespace Kettlewick.Core.Catalog;

/// <summary>A catalog weapon upgrade for one ammunition kind. The match applies a fixed factor of 1.5, not the k values.</summary>
[Serializable]
public class UpgradeInfo
{
    public string UpgradeName = "Empty upgrade";
    public UpgradeType UpgradeClass = UpgradeType.Dmg;
    public int BulletId;
    public float dmgK = 1f;
    public float fireRateK = 1f;
    public float clipK = 1f;
    public Sprite? Image;
    public GameObject? MuzzleEffect;
    public UpgradeLoot? Drop;
}
