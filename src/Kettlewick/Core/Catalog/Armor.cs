namespace Kettlewick.Core.Catalog;

/// <summary>A worn armour piece.</summary>
[Serializable]
public class Armor
{
    public string ArmorName;
    public int ArmorType;
    public int ArmorIndex;
    public float ArmorCurrentHP;
    public float ArmorInitialHP;

    public Armor(string armorName, int armorInd, int armorType, float currentHp, float initHP)
    {
        ArmorName = armorName;
        ArmorIndex = armorInd;
        ArmorType = armorType;
        ArmorCurrentHP = currentHp;
        ArmorInitialHP = initHP;
    }

    /// <summary>Takes one share of a hit and answers what passes through: all of it when broken, the excess when it breaks now.</summary>
    public float ApplyDamage(float dmg)
    {
        if (ArmorCurrentHP <= 0f) return dmg;
        if (ArmorCurrentHP >= dmg)
        {
            ArmorCurrentHP -= dmg;
            return 0f;
        }
        float passed = dmg - ArmorCurrentHP;
        ArmorCurrentHP = 0f;
        return passed;
    }
}
