using Kettlewick.Loot;

namespace Kettlewick.Core.Catalog;

/// <summary>A catalog armour piece; its index in the catalog's list is the piece's armour index.</summary>
[Serializable]
public class ArmorInfo
{
    public enum ArmorType
    {
        Helmet = 0,
        Shield = 1,
    }

    public string ArmorName = "Empty weapon";
    public ArmorType ArmorClass = ArmorType.Helmet;
    public Sprite? ArmorImage;
    public GameObject? MuzzleEffect;
    public float HP;
    public ArmorLoot? Drop;
}
