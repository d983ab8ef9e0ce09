using Kettlewick.Core.Combatant;

namespace Kettlewick.Core.Weapons;

/// <summary>
/// An off-screen bot firing at a living off-screen target makes no projectile: the shot hits with 49 chances
/// in 100, so fights far from the player cost almost nothing.
/// </summary>
internal static class OffScreenShot
{
    private const int MissUpTo = 50;

    /// <summary>Whether the shot was settled this way.</summary>
    public static bool Resolve(Shooter shooter, Player character, float damage)
    {
        if (!character.itBot || character.isOnScreen) return false;
        var target = character.bot?.shotTarget;
        var victim = target != null ? target.GetComponent<Player>() : null;
        if (victim == null || !victim.Alive() || victim.isOnScreen) return false;
        if (Random.Range(0, 100) > MissUpTo) ShotHit.Deal(victim.health, damage, shooter.gameObject);
        return true;
    }
}
