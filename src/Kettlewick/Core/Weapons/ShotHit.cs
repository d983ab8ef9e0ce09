using Kettlewick.Core.Damage;

namespace Kettlewick.Core.Weapons;

/// <summary>
/// The one way a shot's damage reaches a combatant: a projectile's trigger contact and ray test and a bot's
/// off-screen shot all come here with the damage the shooter worked out from its catalog weapon.
/// </summary>
public static class ShotHit
{
    /// <summary>Deals the damage from <paramref name="sender"/> to a living health; with none or a dead one nothing happens and the answer is false.</summary>
    public static bool Deal(Health? health, float damage, GameObject? sender)
    {
        if (health == null || !health.Alive()) return false;
        health.ApplyDamage(damage, sender);
        return true;
    }
}
