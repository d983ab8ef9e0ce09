using Kettlewick.Core.Catalog;
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Seams;
using Kettlewick.Engine.UI;
using Kettlewick.Loot;
using Kettlewick.Core.Control;
using Kettlewick.Core.Helpers;
using Kettlewick.Zones.SafeZone;

namespace Kettlewick.Core.Match;

/// <summary>
/// The match registry: every combatant and every loot lying on the map, the end of the match, and the
/// scene-wide references (catalog, projectile effect sets, HUD). One per match scene, made before any
/// combatant or loot registers.
/// </summary>
public class GlobalVariables : Behaviour
{
    private const int RoofLayer = 8;

    public Settings? settings;
    public List<WeaponFx> weaponFxes = new();
    public projectileActor? projectileActor;
    public IMatchHud? hud;
    public Text? AlivePlayersLabel;
    public Text? PlayerFragsLabel;
    public bool GameOver;
    public bool NoZombieAttackUser;
    public bool NoShowRoof;

    public List<Player> players = new();
    public List<Player> alive_players = new();
    public List<Player> alive_zombies = new();
    public Player? currentPlayer;
    public List<LootObject> Loots = new();
    public List<WeaponLoot> LootsWeapons = new();

    /// <summary>Loot taken by any combatant in this match.</summary>
    public int LootsTaken;

    /// <summary>Loot taken so far by its type (weapon, ammunition, armour, med-kit, upgrade).</summary>
    public readonly Dictionary<Type, int> LootsTakenByType = new();

    private static readonly EngineLocal<GlobalVariables> current = new();

    /// <summary>The match registry of the engine bound to the calling thread.</summary>
    public static GlobalVariables? Instance
    {
        get => current.Value;
        private set => current.Value = value;
    }

    public static GlobalVariables? Get() => Instance;

    /// <summary>The registry's catalog, or the persistent catalog when no registry is loaded.</summary>
    public static Settings? GetSettings() => Instance != null && Instance.settings != null ? Instance.settings : Settings.Inst;

    protected override void Awake()
    {
        Instance = this;
        players = new List<Player>();
        alive_players = new List<Player>();
        alive_zombies = new List<Player>();
        Loots = new List<LootObject>();
        LootsWeapons = new List<WeaponLoot>();
        if (projectileActor != null)
        {
            weaponFxes.Clear();
            foreach (var entry in projectileActor.bombList) weaponFxes.Add(entry.Copy());
        }
    }

    protected override void Start()
    {
        Application.targetFrameRate = 300;
        foreach (var obj in GameObject.FindGameObjectsWithTag("Loot")) ListLoot(obj);
        if (NoShowRoof)
        {
            var roofs = new List<GameObject>();
            GameObject.FindGameObjectsInLayer(RoofLayer, roofs);
            foreach (var roof in roofs) roof.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    public void AddPlayer(Player player, bool isCurent)
    {
        if (isCurent || player.GetComponent<UserControl>() != null) currentPlayer = player;
        if (player.itZombie)
        {
            alive_zombies.Add(player);
            return;
        }
        players.Add(player);
        alive_players.Add(player);
        RefreshLabels();
    }

    public void RemovePlayer(Player player)
    {
        if (player.itZombie) alive_zombies.Remove(player);
        players.Remove(player);
    }

    /// <summary>A combatant died: bots are told, and the match ends when the human player is dead or at most one is left.</summary>
    public void OnDeadPlayer(Player player)
    {
        alive_players.Remove(player);
        for (int i = 0; i < alive_players.Count; i++)
        {
            var other = alive_players[i];
            if (other != null && other.itBot) other.bot?.OnPlayerDead(player);
        }
        if ((player == currentPlayer || alive_players.Count <= 1) && !GameOver && players.Count > 1)
        {
            GameOver = true;
            var popup = hud?.gameOverPopup;
            if (popup != null)
            {
                bool currentAlive = currentPlayer != null && currentPlayer.Alive();
                int rank = alive_players.Count - (currentAlive ? 1 : 0);
                popup.Show(rank, currentPlayer != null ? currentPlayer.kills : 0);
            }
        }
        RefreshLabels();
    }

    public List<Player> GetPlayers() => players;

    public int GetAlivePlayersNum() => alive_players.Count;

    public bool IsGameOver() => GameOver;

    public void OnAddLoot(GameObject obj)
    {
        if (!ZoneLogic.InZone(obj.transform.position)) return;
        ListLoot(obj);
    }

    public void OnLootTaked(GameObject obj)
    {
        LootsTaken++;
        if (obj.GetComponent<LootObject>() is { } taken) LootsTakenByType[taken.GetType()] = LootsTakenByType.GetValueOrDefault(taken.GetType()) + 1;
        OnRemoveLoot(obj);
    }

    public void OnRemoveLoot(GameObject obj)
    {
        for (int i = 0; i < players.Count; i++)
            if (players[i] != null) players[i].bot?.OnLootDestroy(obj);
        var loot = obj.GetComponent<LootObject>();
        if (loot != null) Loots.Remove(loot);
        var weapon = obj.GetComponent<WeaponLoot>();
        if (weapon != null) LootsWeapons.Remove(weapon);
    }

    /// <summary>Drops from <see cref="Loots"/> every loot that the safe zone has left outside.</summary>
    public void CheckLootOutsideZone()
    {
        int i = 0;
        while (i < Loots.Count)
        {
            var loot = Loots[i];
            if (loot != null && !ZoneLogic.InZone(loot.transform.position)) Loots.RemoveAt(i);
            else i++;
        }
    }

    public bool IsPosInZone(Vector3 position) => ZoneLogic.InZone(position);

    /// <summary>A random walkable point from 1 to <paramref name="radius"/> units around <paramref name="position"/>.</summary>
    public static Vector3 GetRandomPos(Vector3 position, float radius)
    {
        float d = Random.Range(1f, radius);
        Vector3 u = Random.insideUnitSphere;
        return Support.getNearestPoin(position + d * u);
    }

    /// <summary>Hides every zombie (despite its name it leaves the loot alone).</summary>
    public void HideAllLoot()
    {
        foreach (var zombie in GameObject.FindGameObjectsWithTag("Zombie")) zombie.SetActive(false);
    }

    public int GetNumZombiesInScreen()
    {
        int count = 0;
        foreach (var zombie in alive_zombies)
            if (zombie != null && zombie.isOnScreen) count++;
        return count;
    }

    /// <summary>Deals 1000 damage without attacker to every living bot and other non-zombie except the human player.</summary>
    public void DebugKillAll()
    {
        for (int i = alive_players.Count - 1; i >= 0; i--)
        {
            if (i >= alive_players.Count) continue;
            var player = alive_players[i];
            if (player == null || player == currentPlayer || !player.Alive()) continue;
            player.health?.ApplyDamage(1000f, null);
        }
    }

    public void DestroyGame()
    {
        try
        {
            players.Clear();
            alive_players.Clear();
            alive_zombies.Clear();
            Loots.Clear();
            LootsWeapons.Clear();
        }
        catch (Exception ex)
        {
            Debug.LogWarning($"DestroyGame: {ex.Message}");
        }
    }

    private void ListLoot(GameObject obj)
    {
        var loot = obj.GetComponent<LootObject>();
        if (loot != null) Loots.Add(loot);
        var weapon = obj.GetComponent<WeaponLoot>();
        if (weapon != null) LootsWeapons.Add(weapon);
    }

    private void RefreshLabels()
    {
        if (PlayerFragsLabel != null && currentPlayer != null) PlayerFragsLabel.SetNumber(currentPlayer.kills);
        if (AlivePlayersLabel != null) AlivePlayersLabel.SetNumber(alive_players.Count);
    }
}
