using Kettlewick.Core.Combatant;
using Kettlewick.Core.Match;

namespace Kettlewick.Spectating;

/// <summary>Whom the spectator watches: living combatants other than the human player, never zombies.</summary>
public static class SpectateChoice
{
    /// <summary>After <paramref name="fallen"/> died: its killer while that lives, else the living combatant nearest to where it fell; null when none is left.</summary>
    public static Player? After(Player fallen, GlobalVariables registry)
    {
        var by = fallen.health != null ? fallen.health.killedBy : null;
        var killer = by != null ? by.GetComponent<Player>() : null;
        return Watchable(killer, registry) ? killer : Nearest(fallen.transform.position, registry);
    }

    public static Player? Nearest(Vector3 at, GlobalVariables registry)
    {
        Player? best = null;
        float bestSquared = float.MaxValue;
        var alive = registry.alive_players;
        for (int i = 0; i < alive.Count; i++)
        {
            var other = alive[i];
            if (!Watchable(other, registry)) continue;
            Vector3 to = other.transform.position - at;
            float squared = to.X * to.X + to.Z * to.Z;
            if (squared >= bestSquared) continue;
            best = other;
            bestSquared = squared;
        }
        return best;
    }

    /// <summary>The watchable combatant <paramref name="step"/> places on from <paramref name="current"/> in the registry's order (the first one when it is not there); null when none lives.</summary>
    public static Player? Step(Player? current, int step, GlobalVariables registry)
    {
        var alive = registry.alive_players;
        int count = alive.Count;
        if (count == 0) return null;
        int from = current != null ? alive.IndexOf(current) : -1;
        if (from < 0) from = step > 0 ? -1 : 0;
        for (int k = 1; k <= count; k++)
        {
            var other = alive[(((from + k * step) % count) + count) % count];
            if (Watchable(other, registry)) return other;
        }
        return null;
    }

    private static bool Watchable(Player? who, GlobalVariables registry) =>
        who != null && who.Alive() && !who.itZombie && who != registry.currentPlayer;
}
