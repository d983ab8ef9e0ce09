namespace Kettlewick.Core.Catalog;

/// <summary>A weapon upgrade held, tied to one ammunition kind.</summary>
[Serializable]
public class Upgrade
{
    public UpgradeType UpgradeId;
    public int BulletId;

    public Upgrade(int bulletId, UpgradeType upgradeId)
    {
        BulletId = bulletId;
        UpgradeId = upgradeId;
    }
}
