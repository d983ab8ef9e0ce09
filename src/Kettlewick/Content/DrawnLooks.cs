using Kettlewick.Content.CatalogFile;
using Kettlewick.Core.Animation;
using Kettlewick.Core.Weapons;
using Kettlewick.Content.Characters;
using Kettlewick.Content.Effects;
using Kettlewick.Content.Weapons;
using Kettlewick.Core.Damage;
using Kettlewick.Loot.Looks;

namespace Kettlewick.Content;

/// <summary>
/// The game's looks for the content factories, all drawn from code: humanoid rigs for characters, weapon models,
/// glowing projectiles, flashes and impacts, loot icons, and each combatant's aiming line and damage numbers.
/// </summary>
public sealed class DrawnLooks : IContentLooks
{
    static readonly Color DamageText = new(1f, 0.88f, 0.35f);
    readonly Lazy<GameObject> damageNumber = new(DamageNumber.CreateTemplate);

    public void DressCharacter(GameObject model, CharacterData data)
    {
        var rig = CharacterModels.Dress(model, data.look);
        MarkHand(rig.leftHand, Hand.HandSide.Left);
        MarkHand(rig.rightHand, Hand.HandSide.Right);
    }

    public void DressWeapon(GameObject model, WeaponData data) => WeaponModels.Dress(model, data.look);

    public void DressProjectile(GameObject projectile, WeaponFxData data) => ProjectileLooks.Dress(projectile, data.look);

    public void DressEffect(GameObject effect, string look) => EffectLooks.Dress(effect, look);

    /// <summary>Loot wears the loot kinds' own look (icon, ground ring, round count), whatever its look key.</summary>
    public void DressLoot(GameObject loot, string look) => LootLook.Dress(loot);

    public void DressCombatant(GameObject combatant, Shooter shooter)
    {
        shooter.aim_line = AimLineLook.Add(combatant);
        if (combatant.GetComponent<Health>() is not { } health) return;
        health.PopUpPrefab = damageNumber.Value;
        health.PopUpTextColor = DamageText;
        health.FadeTime = DamageNumber.Lifetime;
    }

    static void MarkHand(Transform? bone, Hand.HandSide side)
    {
        if (bone != null) bone.gameObject.AddComponent<Hand>().m_side = side;
    }
}
