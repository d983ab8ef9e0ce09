/*
 * Picks the bot's next goal and hands it to target, either as loot or as a position. Analisis is
 * the entry: it may start healing, drops loot that is out of reach of the zone, then asks
 * ChooseLoot, and only without a candidate turns to Hunt and to roaming. ChooseLoot searches
 * according to the held weapon, with Nearest ranking the entries and MayTakeLoot filtering them.
 * The character must be set before Analisis runs.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Damage;
using Kettlewick.Loot;
using Kettlewick.Core.Helpers;
using Kettlewick.Core.Match;
using Kettlewick.Zones.SafeZone;

namespace Kettlewick.Bots;

/// <summary>Goal choice: healing, loot to fetch, whom to hunt, where to roam, and the way back into the zone.</summary>
public partial class Bot
{
    /// <summary>The starting weapon, recognised by name: a bot holding it looks for weapons match-wide.</summary>
    public static string StartWeaponName => CombatantTuning.Shipped.startWeapon;

    public const float HealBelow = 50f;
    public const float WarningZoneShare = 0.8f;
    public const float UnreachableIgnore = 40f;
    public const float RoamRadius = 30f;
    public const float BackToZoneRadius = 15f;
    /// <summary>Draws in [0, 100) below this keep wandering instead of roaming towards the next circle.</summary>
    public const int KeepWandering = 76;

    /// <summary>Whether the plain destination of the goal is where a threat was (diagnostics).</summary>
    public bool huntingPoint { get; private set; }

    public void Analisis()
    {
        var self = character!;
        huntingPoint = false;
        Heal(self.health);
        var position = transform.position;
        inWarningZone = ZoneLogic.inWarningZone(position, WarningZoneShare);
        // Loot is given up here only when both the bot and the loot are outside the zone.
        if (target.loot != null && !self.inZone && !ZoneLogic.InZone(target.loot.transform.position))
        {
            target.clear();
            shotTarget = null;
        }

        var candidate = ChooseLoot(position);
        var weapon = self.shooter?.currentWeapon;
        // Hunting needs at least one loaded round. The goal it sets is provisional, since the
        // roaming draw further down can still replace it.
        if (candidate == null && self.inZone && weapon is { bullets: >= 1 }) Hunt();
        if (candidate != null)
        {
            if (target.setLoot(candidate)) return;
            // When target refuses the loot, it is ignored for a while so that the next pass does
            // not choose the same piece again.
            AddIgnore(candidate, UnreachableIgnore);
            target.clear();
            shotTarget = null;
            return;
        }
        if (self.inZone || target.runingToZone)
        {
            // Draws 0 to 75 keep the present goal, including one Hunt has just set; the other 24
            // in 100 replace it with a point near the midpoint between the bot and the next
            // circle's centre.
            if (Random.Range(0, 100) < KeepWandering) return;
            huntingPoint = false;
            target.setPos(Support.GetRandPoint((position + ZoneLogic.whiteCenter()) * 0.5f, RoamRadius), false);
        }
        else
        {
            // Aims around the midpoint, not the centre: from x = 100 with the centre at x = 0, the
            // point is sought around x = 50.
            target.setPos(Support.GetRandPoint((position + ZoneLogic.redCenter()) * 0.5f, BackToZoneRadius), true);
        }
    }

    private static void Heal(Health? health)
    {
        // Exactly 50 hit points does not heal, and a kit already in use is not interrupted.
        if (health == null || health.MedKits.Count == 0 || health.CurrentHitPoint >= HealBelow || health.CurenthealingMedKit != null) return;
        health.StartHealing(health.MedKits[0].MedKitId);
    }

    private LootObject? ChooseLoot(Vector3 position)
    {
        var weapon = character!.shooter?.currentWeapon;
        var registry = GlobalVariables.Instance;
        LootObject? candidate = null;
        if (weapon == null || weapon.weaponName == StartWeaponName)
        {
            if (registry != null) candidate = Nearest(registry.LootsWeapons, position, static (bot, loot) => loot.amountBullets >= 1 && bot.MayTakeLoot(loot, true));
        }
        else if (weapon.bullets <= 0)
        {
            // With an empty magazine the bot's own list comes first, for loaded weapons or ammo;
            // the match-wide list is a fallback for ammo only.
            candidate = Nearest(loots, position, static (bot, loot) => (loot is WeaponLoot { amountBullets: > 0 } || loot is AmmoLoot) && bot.MayTakeLoot(loot, true));
            if (candidate == null && registry != null) candidate = Nearest(registry.Loots, position, static (bot, loot) => loot is AmmoLoot && bot.MayTakeLoot(loot, true));
        }
        if (candidate != null) return candidate;
        // The last resort takes the first acceptable entry in list order, not the nearest, and
        // does not allow a weapon change.
        for (int i = 0; i < loots.Count; i++)
            if (MayTakeLoot(loots[i], false)) return loots[i];
        return null;
    }

    /// <summary>The entry nearest to <paramref name="position"/> that passes <paramref name="accept"/>; the first met wins a tie.</summary>
    private T? Nearest<T>(List<T> list, Vector3 position, Func<Bot, T, bool> accept) where T : LootObject
    {
        T? best = null;
        float bestDistance = float.PositiveInfinity;
        for (int i = 0; i < list.Count; i++)
        {
            var loot = list[i];
            if (loot == null || !accept(this, loot)) continue;
            // Squared distances rank the same as real ones and spare the square root.
            float d = Vector3.DistanceSquared(position, loot.transform.position);
            if (d >= bestDistance) continue;
            best = loot;
            bestDistance = d;
        }
        return best;
    }

    private void Hunt()
    {
        // Players in dangerPlayers go before those in players; with both empty the target stays as
        // it was.
        huntingPoint = dangerPlayers.Count > 0 || players.Count > 0;
        if (dangerPlayers.Count > 0) target.setPos(dangerPlayers[0].player.transform.position, false);
        else if (players.Count > 0) target.setPos(players[Random.Range(0, players.Count)].transform.position, false);
    }

    public bool MayTakeLoot(LootObject? loot, bool canChangeWeapon)
    {
        if (loot == null || loot.isTaken) return false;
        if (IsIgnored(loot)) return false;
        if (!ZoneLogic.InZone(loot.transform.position)) return false;
        return character!.CanTakeLoot(loot.gameObject, canChangeWeapon);
    }
}
