using Kettlewick.Core.Catalog;
using Kettlewick.Loot;

namespace Kettlewick.Core.Damage;

/// <summary>The armour a combatant wears, at most one piece per class: the shares of a hit it takes, and whether a piece of loot beats the worn one.</summary>
internal static class WornArmor
{
    /// <summary>Splits the hit into one share per worn piece plus one for the body; answers what reaches the body.</summary>
    public static float Absorb(List<Armor> armors, float amount)
    {
        float share = amount / (armors.Count + 1);
        float remaining = amount;
        foreach (var piece in armors) remaining = remaining - share + piece.ApplyDamage(share);
        return remaining;
    }

    /// <summary>True when nothing of the loot's class is worn or the worn piece has fewer hit points (a broken piece always loses).</summary>
    public static bool Beaten(List<Armor> armors, ArmorLoot armor)
    {
        var worn = Find(armors, armor.ArmorType);
        return worn is null || worn.ArmorCurrentHP < armor.ArmorHp;
    }

    /// <summary>Wears the loot's piece in place of the worn piece of its class.</summary>
    public static void Wear(List<Armor> armors, ArmorLoot armor)
    {
        var worn = Find(armors, armor.ArmorType);
        if (worn is null)
        {
            armors.Add(new Armor(armor.gameObject.name, armor.ArmorIndex, armor.ArmorType, armor.ArmorHp, armor.ArmorInitialHp));
            return;
        }
        // The replaced piece's record, filled in again, goes last as a new one would.
        armors.Remove(worn);
        worn.ArmorName = armor.gameObject.name;
        worn.ArmorIndex = armor.ArmorIndex;
        worn.ArmorCurrentHP = armor.ArmorHp;
        worn.ArmorInitialHP = armor.ArmorInitialHp;
        armors.Add(worn);
    }

    private static Armor? Find(List<Armor> armors, int armorType)
    {
        foreach (var piece in armors)
            if (piece.ArmorType == armorType) return piece;
        return null;
    }
}
