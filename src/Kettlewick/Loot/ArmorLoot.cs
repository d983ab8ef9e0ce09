namespace Kettlewick;

/// <summary>An armour piece lying on the ground: its catalog index, class and points.</summary>
public class ArmorLoot : LootObject
{
    public int ArmorIndex;
    public int ArmorType;
    public float ArmorHp;
    public float ArmorInitialHp;
}
