using Kettlewick.Core.Combatant;
using Kettlewick.Engine.Pathfinding;
using Kettlewick.Loot;
using Kettlewick.Core.Helpers;

namespace Kettlewick.Bots;

/// <summary>
/// A bot's one goal: a destination (a loot, a chased player or a plain point) turned into a path whose
/// corners it hands out one at a time. Path requests go through the match's <see cref="BotPathQueue"/>, which
/// passes them to the bot's <see cref="Seeker"/> a few per frame.
/// </summary>
public sealed class BotTarget
{
    public bool active;
    public NavPath? path;
    public int curCorner;
    public Bot me;
    public Player? player;
    private LootRef<LootObject> lootSeen;
    /// <summary>The loot gone for; null once it is taken, also after the pool has placed it again elsewhere.</summary>
    public LootObject? loot
    {
        get => lootSeen.Live;
        set => lootSeen = new LootRef<LootObject>(value);
    }
    public Seeker? seeker;
    public bool isFinding;
    public bool runingToZone;

    private readonly Action<NavPath> onPathComplete;

    public BotTarget(Bot me)
    {
        this.me = me;
        seeker = me.GetComponent<Seeker>();
        onPathComplete = OnPathComplete;
        clear();
    }

    /// <summary>The corner the bot is walking to now.</summary>
    public Vector3 nextPos { get; set; }

    /// <summary>The destination.</summary>
    public Vector3 targetPos { get; set; }

    /// <summary>Counts requests, so that a queued request superseded or dropped before it was sent is skipped.</summary>
    internal int requestSerial { get; private set; }

    public void clear()
    {
        active = false;
        isFinding = false;
        runingToZone = false;
        player = null;
        loot = null;
        ReleasePath();
    }

    public bool setLoot(LootObject loot)
    {
        clear();
        active = true;
        this.loot = loot;
        targetPos = loot.transform.position;
        return findPath();
    }

    public bool setPos(Vector3 pos, bool toZone)
    {
        clear();
        active = true;
        targetPos = pos;
        runingToZone = toZone;
        return findPath();
    }

    public void setPrisoner(Player? player)
    {
        clear();
        if (player == null) return;
        active = true;
        this.player = player;
        targetPos = player.transform.position;
        findPath();
    }

    private bool findPath()
    {
        if (!Support.isInNavmesh(targetPos))
        {
            clear();
            return false;
        }
        isFinding = true;
        ReleasePath();
        requestSerial++;
        BotPathQueue.Current.Enqueue(this);
        return true;
    }

    /// <summary>Sends the queued request from the bot's position now, unless it was dropped meanwhile.</summary>
    internal bool SendRequest(int serial)
    {
        if (!isFinding || serial != requestSerial || seeker == null || !me) return false;
        seeker.StartPath(me.transform.position, targetPos, onPathComplete);
        return true;
    }

    public void OnPathComplete(NavPath delivered)
    {
        isFinding = false;
        if (delivered.error)
        {
            clear();
            return;
        }
        ReleasePath();
        delivered.Claim(this);
        path = delivered;
        curCorner = 0;
        goToNextCorner(false);
    }

    public bool goToNextCorner(bool end)
    {
        if (end) curCorner += 1;
        if (isFinding) return false;
        if (path != null && curCorner + 1 < path.vectorPath.Count)
        {
            nextPos = path.vectorPath[curCorner + 1];
            return true;
        }
        clear();
        return false;
    }

    public void onEndCorner()
    {
        if (!goToNextCorner(true) && isFinding) clear();
    }

    public bool isActive() => active;

    private void ReleasePath()
    {
        path?.Release(this);
        path = null;
    }
}
