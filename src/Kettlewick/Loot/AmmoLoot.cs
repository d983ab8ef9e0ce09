namespace Kettlewick;

/// <summary>An ammunition pack.</summary>
public class AmmoLoot : LootObject
{
    public int BulletId;
    public int NumBullets;
}
