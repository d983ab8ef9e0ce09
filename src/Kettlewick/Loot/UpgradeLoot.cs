/*
 * Start looks up the sprite for this ammunition kind and upgrade type, and a touch completes the
 * pickup only if the character's Shooter takes the upgrade.
 */
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Weapons;

namespace Kettlewick.Loot;

/// <summary>A weapon upgrade for one ammunition kind; refused by a character that already has it.</summary>
public class UpgradeLoot : LootObject
{
    public UpgradeType Type = UpgradeType.Dmg;
    public int BulletId;
    public GameObject? icon;

    protected override void Start()
    {
        icon = FirstChild;
        var upgrades = settings?.Upgrades;
        if (upgrades == null) return;
        foreach (var entry in upgrades)
        {
            // Both values must match, since one ammunition kind can have several upgrades; the
            // first match wins, and with none the sprite stays as it was.
            if (entry.BulletId != BulletId || entry.UpgradeClass != Type) continue;
            var renderer = IconRenderer(icon);
            if (renderer != null) renderer.sprite = entry.Image;
            return;
        }
    }

    protected internal override void RenewFrom(LootObject template)
    {
        base.RenewFrom(template);
        if (template is not UpgradeLoot t) return;
        Type = t.Type;
        BulletId = t.BulletId;
        // Start finds the holder again from this copy's own first child, so the template's
        // reference is not taken over.
        icon = null;
    }

    protected override void OnTouch(Player taker)
    {
        var shooter = taker.GetComponent<Shooter>();
        if (shooter != null && shooter.TakeUpgrade(this)) Complete(taker);
    }
}
