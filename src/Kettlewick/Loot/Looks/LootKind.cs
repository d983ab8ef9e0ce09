namespace Kettlewick.Loot.Looks;

/// <summary>The five kinds of loot, as far as their looks are concerned.</summary>
public enum LootKind
{
    Weapon,
    Ammo,
    Armor,
    MedKit,
    Upgrade,
}
