namespace Kettlewick;

/// <summary>A weapon lying on the ground with the rounds it carries.</summary>
public class WeaponLoot : LootObject
{
    public string WeaponName = "";
    public int BulletId;
    public int amountBullets;

    /// <summary>Empties the loot of its rounds.</summary>
    public void GrabBullets() => amountBullets = 0;
}
