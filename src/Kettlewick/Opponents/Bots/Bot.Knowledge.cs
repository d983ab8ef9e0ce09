/*
 * Keeps the bot's lists of what is near it or threatens it, mostly through callbacks. Trigger
 * enter and exit maintain the players and zombies in reach, while hits and zombie looks feed the
 * danger lists. Whatever leaves, dies or is destroyed must also be dropped from shotTarget and
 * target here, or the bot would go on holding a reference to it.
 */
namespace Kettlewick;

/// <summary>What the bot knows: perception contacts, threats, the loot it refuses, and the notifications that keep the lists clean.</summary>
public partial class Bot
{
    /// <summary>
    /// Keeps one entry per player: a repeat only raises the time, so 6 over a remaining 4 gives 6,
    /// while 6 over 9 leaves 9.
    /// </summary>
    public void AddDangerPlayer(Player p, float attackTime)
    {
        for (int i = 0; i < dangerPlayers.Count; i++)
        {
            var entry = dangerPlayers[i];
            if (entry.player != p) continue;
            entry.attackTime = MathF.Max(entry.attackTime, attackTime);
            return;
        }
        dangerPlayers.Add(new DangerP(p, attackTime));
    }

    public void AddIgnore(LootObject loot, float time) => ignoreList.Add(new IgnoreLoot(loot, time));

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.isTrigger) return;
        var go = other.gameObject;
        var player = go.GetComponent<Player>();
        // Both tags need a living Player component, so a zombie without one is not listed.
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
            // Leaving the volume forgets a player just as death does, danger entry included.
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
        // Runs backwards because RemoveAt shifts the later entries down.
        for (int i = dangerPlayers.Count - 1; i >= 0; i--)
            if (dangerPlayers[i].player == player) dangerPlayers.RemoveAt(i);
        // A player flagged as a zombie may also sit in the zombie lists, so those are cleared too.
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
        // shotTarget is dropped only when this loot was the current target; otherwise the bot's
        // aim is left alone.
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

    /// <summary>
    /// Either kind of attacker becomes the shot target at once, but only a player gets a danger
    /// entry and sets shootingDance.
    /// </summary>
    public void OnAttaked(GameObject enemy)
    {
        bool isPlayer = enemy.CompareTag("Player");
        if (isPlayer)
        {
            var player = enemy.GetComponent<Player>();
            if (player != null) AddDangerPlayer(player, 6f);
            shootingDance = 1f;
        }
        if (isPlayer || enemy.CompareTag("Zombie")) shotTarget = enemy;
    }

    public void MyOnBecameVisible() => dellayStart = 0f;

    public void MyOnBecameInvisible()
    {
    }

    /// <summary>Counts each entry down by the frame time and drops those that have run out, keeping the order.</summary>
    private void AgeIgnoreList(float dt)
    {
        int kept = 0;
        for (int i = 0; i < ignoreList.Count; i++)
        {
            var entry = ignoreList[i];
            entry.time -= dt;
            // Survivors are packed to the front: with dt 0.02, times 0.5, 0.01 and 2 leave two
            // entries, and RemoveRange cuts the third slot.
            if (entry.time > 0f) ignoreList[kept++] = entry;
        }
        ignoreList.RemoveRange(kept, ignoreList.Count - kept);
    }

    private bool IsIgnored(LootObject loot)
    {
        for (int i = 0; i < ignoreList.Count; i++)
            if (ignoreList[i].obj == loot) return true;
        return false;
    }
}
