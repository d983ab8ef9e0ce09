using Kettlewick.Bots.Tuning;
using Kettlewick.Core.Combatant;
using Kettlewick.Loot;
using Kettlewick.Zombies;

namespace Kettlewick.Bots;

/// <summary>
/// What a bot knows, kept in its lists: perception contacts, threats, the loot it refuses, and the notifications
/// that keep the lists clean. Dropped records are kept for reuse, so remembering and forgetting allocate nothing
/// once warmed up.
/// </summary>
public sealed class BotKnowledge
{
    private const int SenseCapacity = 256;

    private readonly Bot bot;
    private readonly KnowledgeTuning tuning;
    private readonly Stack<DangerP> spareDangers = new(Bot.KnowledgeRoom);
    private readonly Stack<IgnoreLoot> spareIgnores = new(Bot.KnowledgeRoom);
    private readonly Collider[] sensed = new Collider[SenseCapacity];
    private readonly List<LootObject> inside = new(Bot.KnowledgeRoom);
    private float lootSenseTimer;

    public BotKnowledge(Bot bot, KnowledgeTuning tuning)
    {
        this.bot = bot;
        this.tuning = tuning;
        for (int i = 0; i < Bot.KnowledgeRoom; i++)
        {
            spareDangers.Push(new DangerP(null!, 0f));
            spareIgnores.Push(new IgnoreLoot(null!, 0f));
        }
    }

    public void AddDangerPlayer(Player p, float attackTime)
    {
        var dangers = bot.dangerPlayers;
        for (int i = 0; i < dangers.Count; i++)
        {
            var entry = dangers[i];
            if (entry.player != p) continue;
            entry.attackTime = MathF.Max(entry.attackTime, attackTime);
            return;
        }
        if (spareDangers.TryPop(out var spare))
        {
            spare.player = p;
            spare.attackTime = attackTime;
            dangers.Add(spare);
        }
        else dangers.Add(new DangerP(p, attackTime));
    }

    public void AddIgnore(LootObject loot, float time)
    {
        if (spareIgnores.TryPop(out var spare))
        {
            spare.obj = loot;
            spare.time = time;
            bot.ignoreList.Add(spare);
        }
        else bot.ignoreList.Add(new IgnoreLoot(loot, time));
    }

    public void Enter(Collider other)
    {
        if (other.isTrigger) return;
        var go = other.gameObject;
        var player = go.GetComponent<Player>();
        if (player == null || !player.Alive()) return;
        if (go.CompareTag("Zombie")) bot.zombies.Add(go);
        else if (go.CompareTag("Player")) bot.players.Add(player);
    }

    public void Exit(Collider other)
    {
        if (other.isTrigger) return;
        var go = other.gameObject;
        if (go.CompareTag("Zombie"))
        {
            if (bot.shotTarget == go) bot.shotTarget = null;
            bot.zombies.Remove(go);
            var logic = go.GetComponent<ZombieLogic>();
            if (logic != null) bot.dangerZombies.Remove(logic);
        }
        else if (go.CompareTag("Player"))
        {
            var player = go.GetComponent<Player>();
            if (player != null) Forget(player);
        }
    }

    /// <summary>Forgets a character that died or left the perception volume.</summary>
    public void Forget(Player player)
    {
        var go = player.gameObject;
        if (bot.shotTarget == go) bot.shotTarget = null;
        if (bot.target.player == player)
        {
            bot.target.clear();
            bot.shotTarget = null;
        }
        bot.players.Remove(player);
        var dangers = bot.dangerPlayers;
        for (int i = dangers.Count - 1; i >= 0; i--)
        {
            if (dangers[i].player != player) continue;
            var entry = dangers[i];
            dangers.RemoveAt(i);
            entry.player = null!;
            spareDangers.Push(entry);
        }
        if (!player.itZombie) return;
        var logic = go.GetComponent<ZombieLogic>();
        if (logic != null) bot.dangerZombies.Remove(logic);
        bot.zombies.Remove(go);
    }

    public void ForgetLoot(GameObject obj)
    {
        var loot = obj.GetComponent<LootObject>();
        if (loot == null) return;
        bot.loots.Remove(loot);
        if (bot.target.loot != loot) return;
        bot.target.clear();
        bot.shotTarget = null;
    }

    public void ZombieLostSight(ZombieLogic zombie)
    {
        bot.dangerZombies.Remove(zombie);
        if (bot.shotTarget == zombie.gameObject) bot.shotTarget = null;
    }

    /// <param name="threat">attack time the enemy, if a character, is remembered with</param>
    /// <param name="hurtDance">seconds of the dance this starts</param>
    public void Attacked(GameObject enemy, float threat, float hurtDance)
    {
        bool isPlayer = enemy.CompareTag("Player");
        if (isPlayer)
        {
            var player = enemy.GetComponent<Player>();
            if (player != null) AddDangerPlayer(player, threat);
            bot.shootingDance = hurtDance;
        }
        if (isPlayer || enemy.CompareTag("Zombie")) bot.shotTarget = enemy;
    }

    /// <summary>
    /// The threat bookkeeping of a shooting check: every threat fades by one frame's time, the list is sorted, and
    /// every perceived character that shoots or stands near is added with no attack time.
    /// </summary>
    public void UpdateThreats(float dt)
    {
        var dangers = bot.dangerPlayers;
        for (int i = 0; i < dangers.Count; i++)
            dangers[i].attackTime = MathF.Max(dangers[i].attackTime - dt, 0f);
        SortDangers();
        var position = bot.transform.position;
        var players = bot.players;
        for (int i = 0; i < players.Count; i++)
        {
            var other = players[i];
            if ((other.shooter != null && other.shooter.isShooting()) || Vector3.DistanceSquared(other.transform.position, position) < tuning.nearThreatSquared)
                AddDangerPlayer(other, 0f);
        }
    }

    /// <summary>Larger attack time first; between equals, the nearer first. Stable and allocation-free.</summary>
    private void SortDangers()
    {
        var position = bot.transform.position;
        var dangers = bot.dangerPlayers;
        for (int i = 1; i < dangers.Count; i++)
        {
            var item = dangers[i];
            int j = i - 1;
            while (j >= 0 && DangerBefore(item, dangers[j], position))
            {
                dangers[j + 1] = dangers[j];
                j--;
            }
            dangers[j + 1] = item;
        }
    }

    private static bool DangerBefore(DangerP a, DangerP b, Vector3 position)
    {
        if (a.attackTime != b.attackTime) return a.attackTime > b.attackTime;
        return Vector3.DistanceSquared(a.player.transform.position, position) < Vector3.DistanceSquared(b.player.transform.position, position);
    }

    /// <summary>Counts each entry down by the frame time and drops those that have run out, keeping the order.</summary>
    public void AgeIgnoreList(float dt)
    {
        var list = bot.ignoreList;
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var entry = list[i];
            entry.time -= dt;
            if (entry.time > 0f) list[kept++] = entry;
            else
            {
                entry.obj = null!;
                spareIgnores.Push(entry);
            }
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    public bool IsIgnored(LootObject loot)
    {
        var list = bot.ignoreList;
        for (int i = 0; i < list.Count; i++)
            if (list[i].obj == loot) return true;
        return false;
    }

    /// <summary>
    /// The loot the perception volume holds. The physics world reports no contacts between two trigger volumes,
    /// and a loot's pickup volume is one, so the volume's loot contacts are found by an overlap query of the
    /// volume a few times a second, with the same rules: a loot enters once, in order of arrival, and leaves
    /// when it is no longer inside.
    /// </summary>
    public void SenseLoot(float dt)
    {
        lootSenseTimer -= dt;
        if (lootSenseTimer >= 0f) return;
        lootSenseTimer = tuning.lootQueryInterval;
        var perception = bot.perceptionVolume;
        if (perception == null || !perception.enabled || !perception.gameObject.activeInHierarchy) return;
        var transform = bot.transform;
        float radius = perception.radius * MathF.Abs(transform.localScale.X);
        var center = transform.position + perception.center;
        int n = Physics.OverlapSphereNonAlloc(center, radius, sensed, Physics.AllLayers, QueryTriggerInteraction.Collide);
        var loots = bot.loots;
        inside.Clear();
        for (int i = 0; i < n; i++)
        {
            var other = sensed[i];
            sensed[i] = null!;
            if (!other.isTrigger || !other.gameObject.CompareTag("Loot")) continue;
            var loot = other.GetComponent<LootObject>();
            if (loot == null) continue;
            inside.Add(loot);
            if (!loot.isTaken && !loots.Contains(loot)) loots.Add(loot);
        }
        for (int i = loots.Count - 1; i >= 0; i--)
            if (!inside.Contains(loots[i])) loots.RemoveAt(i);
    }
}
