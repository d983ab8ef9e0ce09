using Kettlewick.Core.Combatant;
using Kettlewick.Core.Match;
using Kettlewick.Loot;

namespace Kettlewick.Autoplay;

/// <summary>What the autopilot sees the way a person sees the screen: enemies on it with a clear line of fire, and loot worth taking.</summary>
public static class AutopilotSight
{
    /// <summary>The nearest live enemy (another combatant or a zombie) on screen and within <paramref name="range"/> with nothing solid in between.</summary>
    public static Player? NearestEnemy(Player me, GlobalVariables registry, AutopilotSettings settings, float range)
    {
        Player? best = null;
        float bestSquared = range * range;
        Consider(registry.alive_players);
        Consider(registry.alive_zombies);
        return best;

        void Consider(List<Player> candidates)
        {
            Vector3 at = me.transform.position;
            for (int i = 0; i < candidates.Count; i++)
            {
                var other = candidates[i];
                if (other == null || other == me || !other.Alive()) continue;
                Vector3 to = other.transform.position - at;
                if (MathF.Abs(to.X) > settings.viewHalfWidth || MathF.Abs(to.Z) > settings.viewHalfDepth) continue;
                float squared = to.X * to.X + to.Z * to.Z;
                if (squared >= bestSquared || !InLineOfFire(at, other, settings.eyeHeight)) continue;
                best = other;
                bestSquared = squared;
            }
        }
    }

    private static bool InLineOfFire(Vector3 from, Player target, float eyeHeight)
    {
        Vector3 eye = from + new Vector3(0f, eyeHeight, 0f);
        Vector3 to = target.transform.position + new Vector3(0f, eyeHeight, 0f) - eye;
        float length = to.Length();
        if (length < 1e-3f) return true;
        if (!Physics.Raycast(eye, to / length, out var hit, length, Physics.AllLayers, QueryTriggerInteraction.Ignore)) return true;
        return hit.collider != null && hit.collider.gameObject == target.gameObject;
    }

    /// <summary>The nearest listed loot within range that is not taken and that <paramref name="wanted"/> accepts.</summary>
    public static LootObject? NearestLoot(Vector3 at, GlobalVariables registry, float range, Func<LootObject, bool> wanted)
    {
        LootObject? best = null;
        float bestSquared = range * range;
        var loots = registry.Loots;
        for (int i = 0; i < loots.Count; i++)
        {
            var loot = loots[i];
            if (loot == null || loot.isTaken) continue;
            Vector3 to = loot.transform.position - at;
            float squared = to.X * to.X + to.Z * to.Z;
            if (squared >= bestSquared || !wanted(loot)) continue;
            best = loot;
            bestSquared = squared;
        }
        return best;
    }
}
