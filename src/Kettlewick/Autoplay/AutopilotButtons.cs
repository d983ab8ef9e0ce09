using Kettlewick.Core.Catalog;
using Kettlewick.Core.Combatant;
using Kettlewick.HeadsUp;

namespace Kettlewick.Autoplay;

/// <summary>
/// The HUD buttons the autopilot presses, as a person would: take when the take button offers a better weapon,
/// reload when the magazine runs low and nothing shoots at it, and heal once the hit points fall below
/// <see cref="AutopilotSettings.healBelow"/> with the kit that fits what was lost, when it has seen no enemy nor
/// been hurt for <see cref="AutopilotSettings.healCalmSeconds"/>.
/// </summary>
public sealed class AutopilotButtons
{
    private float lastHitPoints = float.NaN;
    private float alarmedAt = float.NegativeInfinity;

    public void Press(Hud hud, Player character, bool enemyInSight, AutopilotSettings settings)
    {
        var health = character.health;
        var shooter = character.shooter;
        if (health == null || shooter == null) return;
        float now = Time.time;
        if (enemyInSight || health.CurrentHitPoint < lastHitPoints) alarmedAt = now;
        lastHitPoints = health.CurrentHitPoint;

        if (hud.takeBtn != null && hud.takeBtn.gameObject.activeSelf && shooter.canTakeLoots.Count > 0
            && shooter.canTakeLoots[0] is { isTaken: false } offered && AutopilotArms.IsBetter(offered, shooter, settings))
            hud.onTakeLoot();
        if (now - alarmedAt >= settings.calmSeconds && shooter.currentWeapon is { } held && held.bullets <= shooter.CurrentClip * settings.reloadBelow && shooter.canReload())
            hud.onReload();
        if (now - alarmedAt >= settings.healCalmSeconds && !health.IsHealing() && health.CurrentHitPoint < health.MaxHitPoint * settings.healBelow
            && KitToUse(health.MedKits, health.MaxHitPoint - health.CurrentHitPoint) is { } kit)
            hud.StartHealing(kit);
    }

    /// <summary>The kit that heals most without healing past full, else the smallest.</summary>
    private static int? KitToUse(List<MedKit> kits, float lost)
    {
        int? best = null, smallest = null;
        float bestHp = 0f, smallestHp = float.MaxValue;
        foreach (var kit in kits)
        {
            if (kit.HP <= lost && kit.HP > bestHp) (best, bestHp) = (kit.MedKitId, kit.HP);
            if (kit.HP < smallestHp) (smallest, smallestHp) = (kit.MedKitId, kit.HP);
        }
        return best ?? smallest;
    }
}
