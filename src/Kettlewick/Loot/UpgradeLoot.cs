namespace Kettlewick;

/// <summary>A weapon upgrade lying on the ground, for one ammunition kind.</summary>
public class UpgradeLoot : LootObject
{
    public UpgradeType Type;
    public int BulletId;
}
