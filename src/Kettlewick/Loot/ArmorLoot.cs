/*
 * Carries an armour piece's index, class and points, and completes only when the Health of the
 * player touching it accepts the piece. Start takes class and sprite from the catalog, while
 * RenewFrom copies the values of another piece.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Damage;

namespace Kettlewick.Loot;

/// <summary>An armour piece: its catalog index, class and points; a fresh piece takes its points from the catalog.</summary>
public class ArmorLoot : LootObject
{
    public int ArmorType;
    public int ArmorIndex;
    public float ArmorHp;
    public float ArmorInitialHp;

    protected override void Start()
    {
        var armors = settings?.Armors;
        if (armors == null || ArmorIndex < 0 || ArmorIndex >= armors.Count) return;
        var entry = armors[ArmorIndex];
        ArmorType = (int)entry.ArmorClass;
        var renderer = IconRenderer(FirstChild);
        if (renderer != null) renderer.sprite = entry.ArmorImage;
        // Positive initial points mark a piece that already has its values: one with 30 of 100
        // left keeps its 30 instead of being refilled.
        if (ArmorInitialHp > 0f) return;
        ArmorHp = entry.HP;
        ArmorInitialHp = entry.HP;
    }

    protected internal override void RenewFrom(LootObject template)
    {
        base.RenewFrom(template);
        if (template is not ArmorLoot t) return;
        ArmorType = t.ArmorType;
        ArmorIndex = t.ArmorIndex;
        ArmorHp = t.ArmorHp;
        ArmorInitialHp = t.ArmorInitialHp;
    }

    protected override void OnTouch(Player taker)
    {
        var health = taker.GetComponent<Health>();
        if (health != null && health.AddArmor(this)) Complete(taker);
    }
}
