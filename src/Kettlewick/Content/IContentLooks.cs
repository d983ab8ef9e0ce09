using Kettlewick.Content.CatalogFile;
using Kettlewick.Core.Weapons;

namespace Kettlewick.Content;

/// <summary>
/// Builds the visible parts of the templates the content factories make (rigs, weapon and projectile models,
/// effects, loot). Without one the templates carry their logic only.
/// </summary>
public interface IContentLooks
{
    /// <summary>Dresses a character model template; marks its hand bones with <see cref="Hand"/> (plain markers are added when it marks none).</summary>
    void DressCharacter(GameObject model, CharacterData data);

    /// <summary>Dresses the model child (the first child) of a weapon template; the second child is the shot point.</summary>
    void DressWeapon(GameObject model, WeaponData data);

    void DressProjectile(GameObject projectile, WeaponFxData data);

    /// <summary>Dresses a muzzle-flash or impact effect template; the copies switch themselves off after a moment.</summary>
    void DressEffect(GameObject effect, string look);

    void DressLoot(GameObject loot, string look);

    /// <summary>Adds a combatant template's own visuals, such as its aim line (give it to <see cref="Shooter.aim_line"/>).</summary>
    void DressCombatant(GameObject combatant, Shooter shooter);
}
