using Kettlewick.Bots.Tuning;
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Damage;
using Kettlewick.Core.Helpers;
using Kettlewick.Core.Match;
using Kettlewick.Loot;
using Kettlewick.Zones.SafeZone;

namespace Kettlewick.Bots;

/// <summary>A bot's goal choice: healing, loot to fetch, whom to hunt, where to roam, and the way back into the zone.</summary>
public sealed class BotGoalChoice
{
    /// <summary>The starting weapon, recognised by name: a bot holding it looks for weapons match-wide.</summary>
    public static string StartWeaponName => CombatantTuning.Shipped.startWeapon;

    private readonly Bot bot;
    private readonly GoalTuning tuning;

    public BotGoalChoice(Bot bot, GoalTuning tuning)
    {
        this.bot = bot;
        this.tuning = tuning;
    }

    public float interval => tuning.analysisInterval;

    /// <summary>Whether the plain destination of the goal is where a threat was (diagnostics).</summary>
    public bool huntingPoint { get; private set; }

    public void Choose()
    {
        var self = bot.character!;
        var target = bot.target;
        huntingPoint = false;
        Heal(self.health);
        var position = bot.transform.position;
        bot.inWarningZone = ZoneLogic.inWarningZone(position, tuning.warningZoneShare);
        if (target.loot != null && !self.inZone && !ZoneLogic.InZone(target.loot.transform.position))
        {
            target.clear();
            bot.shotTarget = null;
        }

        var candidate = ChooseLoot(position);
        var weapon = self.shooter?.currentWeapon;
        if (candidate == null && self.inZone && weapon is { bullets: >= 1 }) Hunt();
        if (candidate != null)
        {
            if (target.setLoot(candidate)) return;
            bot.AddIgnore(candidate, tuning.unreachableIgnore);
            target.clear();
            bot.shotTarget = null;
            return;
        }
        if (self.inZone || target.runingToZone)
        {
            if (Random.Range(0, 100) < tuning.keepWandering) return;
            huntingPoint = false;
            target.setPos(Support.GetRandPoint((position + ZoneLogic.whiteCenter()) * 0.5f, tuning.roamRadius), false);
        }
        else
        {
            target.setPos(Support.GetRandPoint((position + ZoneLogic.redCenter()) * 0.5f, tuning.backToZoneRadius), true);
        }
    }

    private void Heal(Health? health)
    {
        if (health != null && health.CurrentHitPoint < tuning.healBelow) StartHealing(health);
    }

    /// <summary>Whether the bot is below the hurt share of its hit points (a level that heals when hurt backs off then).</summary>
    public bool Hurt => bot.character!.health is { } health && health.CurrentHitPoint < tuning.hurtShare * health.MaxHitPoint;

    /// <summary>At a level that heals when hurt: a hurt bot starts healing at once, whatever it is doing.</summary>
    public void HealWhenHurt()
    {
        if (Hurt) StartHealing(bot.character!.health!);
    }

    private static void StartHealing(Health health)
    {
        if (health.MedKits.Count == 0 || health.CurenthealingMedKit != null) return;
        health.StartHealing(health.MedKits[0].MedKitId);
    }

    private LootObject? ChooseLoot(Vector3 position)
    {
        var weapon = bot.character!.shooter?.currentWeapon;
        var registry = GlobalVariables.Instance;
        var loots = bot.loots;
        LootObject? candidate = null;
        if (weapon == null || weapon.weaponName == StartWeaponName)
        {
            if (registry != null) candidate = Nearest(registry.LootsWeapons, position, static (bot, loot) => loot.amountBullets >= 1 && bot.MayTakeLoot(loot, true));
        }
        else if (weapon.bullets <= 0)
        {
            candidate = Nearest(loots, position, static (bot, loot) => (loot is WeaponLoot { amountBullets: > 0 } || loot is AmmoLoot) && bot.MayTakeLoot(loot, true));
            if (candidate == null && registry != null) candidate = Nearest(registry.Loots, position, static (bot, loot) => loot is AmmoLoot && bot.MayTakeLoot(loot, true));
        }
        if (candidate != null || ChasesAttacker()) return candidate;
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
            if (loot == null || !accept(bot, loot)) continue;
            float d = Vector3.DistanceSquared(position, loot.transform.position);
            if (d >= bestDistance) continue;
            best = loot;
            bestDistance = d;
        }
        return best;
    }

    /// <summary>
    /// Whether the bot hunts its first threat in the attack mode: its level has the mode, the threat has hurt it, and
    /// it is not hurt itself at a level that backs off. Such a bot leaves loot it merely could take for later.
    /// </summary>
    private bool ChasesAttacker()
    {
        var level = bot.level;
        var dangers = bot.dangerPlayers;
        return level.attackMode && dangers.Count > 0 && dangers[0].attackTime > 0f && !(level.healWhenHurt && Hurt);
    }

    /// <summary>
    /// Towards the first threat, else a random perceived character. At a level with the attack mode a first threat
    /// that has hurt the bot is chased as a player (the attack mode steers), unless the bot is hurt and backs off at
    /// its level.
    /// </summary>
    private void Hunt()
    {
        var dangers = bot.dangerPlayers;
        var players = bot.players;
        if (ChasesAttacker())
        {
            bot.target.setPrisoner(dangers[0].player);
            return;
        }
        huntingPoint = dangers.Count > 0 || players.Count > 0;
        if (dangers.Count > 0) bot.target.setPos(dangers[0].player.transform.position, false);
        else if (players.Count > 0) bot.target.setPos(players[Random.Range(0, players.Count)].transform.position, false);
    }

    public bool MayTakeLoot(LootObject? loot, bool canChangeWeapon)
    {
        if (loot == null || loot.isTaken) return false;
        if (bot.knowledge.IsIgnored(loot)) return false;
        if (!ZoneLogic.InZone(loot.transform.position)) return false;
        return bot.character!.CanTakeLoot(loot.gameObject, canChangeWeapon);
    }
}
