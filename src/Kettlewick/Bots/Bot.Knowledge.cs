/*
 * Keeps the bot's lists of zombies, players, threats and refused loot in step with contacts,
 * attacks, deaths and destroyed loot. Trigger contacts fill zombies and players, attacks and the
 * shooting check fill dangerPlayers, and abandoned goals fill ignoreList. Forgetting a player or
 * loot that is the current goal also clears the goal and shotTarget, so steering and shooting do
 * not go on with it. PrepareKnowledge has to run before the first loot query, which writes into
 * the buffer made there.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Loot;
using Kettlewick.Zombies;

namespace Kettlewick.Bots;

/// <summary>What the bot knows: perception contacts, threats, the loot it refuses, and the notifications that keep the lists clean.</summary>
public partial class Bot
{
    // Dropped records are kept for reuse, so remembering and forgetting allocate nothing once warmed up.
    private readonly Stack<DangerP> spareDangers = new(KnowledgeRoom);
    private readonly Stack<IgnoreLoot> spareIgnores = new(KnowledgeRoom);

    /// <summary>
    /// Counting from the present size tops each stack up to KnowledgeRoom, so a second call adds no
    /// surplus. The length of sensed caps how many colliders one SenseLoot query can return.
    /// </summary>
    private void PrepareKnowledge()
    {
        for (int i = spareDangers.Count; i < KnowledgeRoom; i++) spareDangers.Push(new DangerP(null!, 0f));
        for (int i = spareIgnores.Count; i < KnowledgeRoom; i++) spareIgnores.Push(new IgnoreLoot(null!, 0f));
        sensed = new Collider[SenseCapacity];
        inside.Capacity = KnowledgeRoom;
    }

    public void AddDangerPlayer(Player p, float attackTime)
    {
        // One record per player, keeping the larger time: with 4 left, a sighting added with 0
        // leaves 4, while a new attack with 6 raises it to 6.
        for (int i = 0; i < dangerPlayers.Count; i++)
        {
            var entry = dangerPlayers[i];
            if (entry.player != p) continue;
            entry.attackTime = MathF.Max(entry.attackTime, attackTime);
            return;
        }
        if (spareDangers.TryPop(out var spare))
        {
            // Both fields must be overwritten, since a recycled record still holds the attackTime
            // of the player it last described.
            spare.player = p;
            spare.attackTime = attackTime;
            dangerPlayers.Add(spare);
        }
        else dangerPlayers.Add(new DangerP(p, attackTime));
    }

    /// <summary>
    /// Does not look for an earlier entry: loot added with 5 and again with 10 has two records, and
    /// IsIgnored stays true until the longer one runs out.
    /// </summary>
    public void AddIgnore(LootObject loot, float time)
    {
        if (spareIgnores.TryPop(out var spare))
        {
            spare.obj = loot;
            spare.time = time;
            ignoreList.Add(spare);
        }
        else ignoreList.Add(new IgnoreLoot(loot, time));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.isTrigger) return;
        var go = other.gameObject;
        var player = go.GetComponent<Player>();
        // Applies to zombies as well: an object tagged Zombie is listed only if it carries a
        // living Player component.
        if (player == null || !player.Alive()) return;
        if (go.CompareTag("Zombie")) zombies.Add(go);
        else if (go.CompareTag("Player")) players.Add(player);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.isTrigger) return;
        var go = other.gameObject;
        if (go.CompareTag("Zombie"))
        {
            if (shotTarget == go) shotTarget = null;
            zombies.Remove(go);
            var logic = go.GetComponent<ZombieLogic>();
            if (logic != null) dangerZombies.Remove(logic);
        }
        else if (go.CompareTag("Player"))
        {
            var player = go.GetComponent<Player>();
            // Leaving the volume gets the same clean-up as dying: goal, aim and threat record all
            // go.
            if (player != null) OnPlayerDead(player);
        }
    }

    public void OnPlayerDead(Player player)
    {
        var go = player.gameObject;
        if (shotTarget == go) shotTarget = null;
        if (target.player == player)
        {
            target.clear();
            shotTarget = null;
        }
        players.Remove(player);
        // Runs backwards because RemoveAt shifts the later entries down. The player reference is
        // cleared so that the spare record does not keep the player reachable.
        for (int i = dangerPlayers.Count - 1; i >= 0; i--)
        {
            if (dangerPlayers[i].player != player) continue;
            var entry = dangerPlayers[i];
            dangerPlayers.RemoveAt(i);
            entry.player = null!;
            spareDangers.Push(entry);
        }
        if (!player.itZombie) return;
        var logic = go.GetComponent<ZombieLogic>();
        if (logic != null) dangerZombies.Remove(logic);
        zombies.Remove(go);
    }

    public void OnLootDestroy(GameObject obj)
    {
        var loot = obj.GetComponent<LootObject>();
        if (loot == null) return;
        loots.Remove(loot);
        if (target.loot != loot) return;
        target.clear();
        shotTarget = null;
    }

    public void OnZombieLook(ZombieLogic zombie) => dangerZombies.Add(zombie);

    public void OnZombieLooseLook(ZombieLogic zombie)
    {
        dangerZombies.Remove(zombie);
        if (shotTarget == zombie.gameObject) shotTarget = null;
    }

    public void OnAttaked(GameObject enemy)
    {
        bool isPlayer = enemy.CompareTag("Player");
        if (isPlayer)
        {
            var player = enemy.GetComponent<Player>();
            // A time of 6 sorts the attacker ahead of players merely noticed, who are recorded
            // with 0.
            if (player != null) AddDangerPlayer(player, 6f);
            shootingDance = 1f;
        }
        if (isPlayer || enemy.CompareTag("Zombie")) shotTarget = enemy;
    }

    /// <summary>
    /// Ends the start delay at once, so a bot that comes into view acts from its next tick.
    /// </summary>
    public void MyOnBecameVisible() => dellayStart = 0f;

    public void MyOnBecameInvisible()
    {
    }

    /// <summary>Counts each entry down by the frame time and drops those that have run out, keeping the order.</summary>
    private void AgeIgnoreList(float dt)
    {
        // Compacts in place; kept never passes i, so no unread entry is overwritten. With times
        // 0.01, 3 and 5 and dt 0.02, the first is recycled, the others move to slots 0 and 1, and
        // RemoveRange cuts the one left-over slot.
        int kept = 0;
        for (int i = 0; i < ignoreList.Count; i++)
        {
            var entry = ignoreList[i];
            entry.time -= dt;
            if (entry.time > 0f) ignoreList[kept++] = entry;
            else Recycle(entry);
        }
        ignoreList.RemoveRange(kept, ignoreList.Count - kept);
    }

    private void Recycle(IgnoreLoot entry)
    {
        entry.obj = null!;
        spareIgnores.Push(entry);
    }

    private bool IsIgnored(LootObject loot)
    {
        for (int i = 0; i < ignoreList.Count; i++)
            if (ignoreList[i].obj == loot) return true;
        return false;
    }
}
