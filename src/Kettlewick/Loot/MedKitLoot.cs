/*
 * Start fills the kit from the settings that the base class's Awake fetched, and a touch completes
 * the pickup only if the character's Health accepts the kit.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Damage;

namespace Kettlewick.Loot;

/// <summary>A med-kit: its kind and healing come from the catalog entry at <see cref="MedKitId"/>.</summary>
public class MedKitLoot : LootObject
{
    public int MedKitId;
    public float Hp;
    public int MedKitType;

    protected override void Start()
    {
        var kits = settings?.MedKits;
        // MedKitId is a list index, not the entry's own id; out of range, the loot keeps its
        // present sprite, Hp and MedKitType.
        if (kits == null || MedKitId < 0 || MedKitId >= kits.Count) return;
        var entry = kits[MedKitId];
        var renderer = IconRenderer(FirstChild);
        if (renderer != null) renderer.sprite = entry.MedKitImage;
        MedKitType = entry.MedKitId;
        Hp = entry.HP;
    }

    protected internal override void RenewFrom(LootObject template)
    {
        base.RenewFrom(template);
        if (template is not MedKitLoot t) return;
        MedKitId = t.MedKitId;
        Hp = t.Hp;
        MedKitType = t.MedKitType;
    }

    protected override void OnTouch(Player taker)
    {
        var health = taker.GetComponent<Health>();
        // A refused kit is not marked taken, so it stays on the ground for a later contact.
        if (health != null && health.AddMedKit(this)) Complete(taker);
    }
}
