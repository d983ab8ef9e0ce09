using Kettlewick.Core.Catalog;
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Damage;
using Kettlewick.Core.Control;
using Kettlewick.Core.Helpers;
using Kettlewick.Core.Match;
using Kettlewick.Core.Seams;
using Kettlewick.Core.Weapons;
using Kettlewick.Engine.Pathfinding;
using Kettlewick.Loot;

namespace Kettlewick.Spawning;

/// <summary>
/// Populates a match once, before its first frame: moves and arms the human player, makes the bots, spreads
/// armour, ammunition, upgrades, med-kits and weapons over the main area and the zombies over the zombie
/// area. Every position comes from <see cref="GetRandomPointGood"/>.
/// </summary>
public class SpawnInArea : Behaviour
{
    public const float FirstBotDelay = 10f;
    public const float BotDelayStep = 4f;
    public const int BotOnlyCharacters = 8;
    public const int FunRounds = 1000;

    public Player? playerPrefab;
    /// <summary>Hit points of every character it places (the combatants' tuning).</summary>
    public float player_hp;
    public int playersNum = 31;
    public List<ArmorSpawnItem> SpawnArmors = new();
    public List<AmmoSpawnItem> SpawnAmmo = new();
    public List<DummySpawnItem> SpawnMeds = new();
    public List<DummySpawnItem> SpawnUpgrades = new();
    public List<ZombieSpawnItem> SpawnZombie = new();
    public List<WeaponSpawnItem> SpawnWeapons = new();
    public int debugsNum;
    public GameObject? debugObject;
    public string? nicksAsset;
    public bool NoSpawn;

    public GameObject? playersHandler;
    public GameObject? zombieHandler;
    public List<string> nicks = new();

    private Settings? settings;
    private BotNames? names;

    protected override void Start()
    {
        string userName = Support.GetUserName();
        nicks = new List<string>();
        if (nicksAsset != null) nicks.AddRange(nicksAsset.Split('\n'));
        settings = GlobalVariables.GetSettings();
        if (debugObject == null) debugsNum = 0;
        playersHandler = Container("Players");
        zombieHandler = Container("Zombies");
        if (NoSpawn)
        {
            PlaceDebugMarkers();
            return;
        }
        names = new BotNames(nicks, userName);
        PlaceCombatants(userName);
        var main = SpawnArea.Main;
        Scatter<ArmorSpawnItem, ArmorLoot>("Armors", SpawnArmors, main, null);
        Scatter<AmmoSpawnItem, AmmoLoot>("Ammos", SpawnAmmo, main, (record, _, pack) => pack.NumBullets = record.DrawRounds());
        Scatter<DummySpawnItem, GameObject>("Upgrades", SpawnUpgrades, main, null);
        Scatter<DummySpawnItem, GameObject>("Meds", SpawnMeds, main, null);
        Scatter<WeaponSpawnItem, WeaponLoot>("Weapons", SpawnWeapons, main, (record, _, loot) => loot.WeaponName = PickWeapon(record));
        Scatter<ZombieSpawnItem, Player>("Zombie", SpawnZombie, SpawnArea.Zombies, MakeZombie);
    }

    private GameObject Container(string containerName)
    {
        var go = new GameObject(containerName, transform);
        go.transform.position = Vector3.Zero;
        return go;
    }

    private void PlaceDebugMarkers()
    {
        if (debugObject == null) return;
        var holder = Container("Debug Objects").transform;
        if (debugsNum < 1) return;
        foreach (var point in GetRandomPointGood(SpawnArea.Main, debugsNum)) Instantiate(debugObject, point, Quaternion.Identity, holder);
    }

    private void PlaceCombatants(string userName)
    {
        var points = GetRandomPointGood(SpawnArea.Main, playersNum + 1);
        if (points.Count == 0) return;
        PlaceHuman(TakePoint(points), userName);
        float delay = FirstBotDelay;
        while (playersNum > 0 && points.Count > 0)
        {
            playersNum--;
            MakeBot(points, delay);
            delay += BotDelayStep;
        }
    }

    private void PlaceHuman(Vector3 point, string userName)
    {
        var control = FindObjectOfType<UserControl>();
        if (control == null) return;
        var body = control.transform;
        (body.parent ?? body).position = point;
        body.gameObject.name = userName;
        var tuning = CombatantTuning.Shipped;
        control.GetComponent<Shooter>()?.SetWeapon(tuning.humanWeapon, tuning.humanRounds);
        SetHitPoints(control.GetComponent<Health>(), player_hp);
    }

    private void MakeBot(List<Vector3> points, float delay)
    {
        if (playerPrefab == null)
        {
            Debug.LogError("SpawnInArea: no bot template (playerPrefab)");
            points.Clear();
            return;
        }
        string botName = names!.Next();
        string? look = BotCharacter();
        var bot = Instantiate(playerPrefab, TakePoint(points), Quaternion.Identity, playersHandler!.transform);
        bot.itBot = true;
        bot.gameObject.name = botName;
        var brain = bot.GetComponent<IBotBrain>();
        if (brain != null) brain.dellayStart = delay;
        if (look != null) bot.NeedCharacterByName = look;
        SetHitPoints(bot.GetComponent<Health>(), player_hp);
    }

    /// <summary>A catalog character for a bot; the last eight are never given to bots.</summary>
    private string? BotCharacter()
    {
        var characters = settings?.Characters;
        if (characters is not { Count: > 0 }) return null;
        return characters[Random.Range(0, characters.Count - BotOnlyCharacters)].CharacterName;
    }

    private static void SetHitPoints(Health? health, float hp)
    {
        if (health == null) return;
        health.CurrentHitPoint = hp;
        health.MaxHitPoint = hp;
    }

    /// <summary>For each record in order: its count of copies at points of <paramref name="area"/>, each set up with the record and its position in the list.</summary>
    private void Scatter<TRecord, TLoot>(string containerName, List<TRecord> records, SpawnArea area, Action<TRecord, int, TLoot>? setup)
        where TRecord : SpawnRecord<TLoot> where TLoot : EngineObject
    {
        var holder = Container(containerName).transform;
        for (int i = 0; i < records.Count; i++)
        {
            var record = records[i];
            int m = record.DrawCount();
            var points = GetRandomPointGood(area, m);
            if (record.Loot == null)
            {
                if (points.Count > 0) Debug.LogError($"SpawnInArea: {containerName} record {i} has no template");
                continue;
            }
            while (m > 0 && points.Count > 0)
            {
                m--;
                var copy = Instantiate(record.Loot, TakePoint(points), Quaternion.Identity, holder);
                setup?.Invoke(record, i, copy);
            }
        }
    }

    /// <summary>A weapon of the record's list, or of the whole catalog when the list is empty.</summary>
    private string PickWeapon(WeaponSpawnItem record)
    {
        var list = record.weapons.Count > 0 ? record.weapons : settings?.Weapons;
        if (list is not { Count: > 0 }) return "";
        var weapon = list[Random.Range(0, list.Count)];
        return weapon != null ? weapon.gameObject.name : "";
    }

    private void MakeZombie(ZombieSpawnItem record, int t, Player zombie)
    {
        zombie.gameObject.name = "Zombie";
        record.Apply(zombie);
        if (ZombieCharacter(t) is { } character) zombie.NeedCharacterByName = character;
    }

    /// <summary>The look of the zombies of record <paramref name="t"/>: the catalog's last characters for the first three records.</summary>
    private string? ZombieCharacter(int t)
    {
        var characters = settings?.Characters;
        if (characters is not { Count: >= 3 }) return null;
        int count = characters.Count;
        int index = t switch
        {
            0 => Random.Range(count - 3, count - 1),
            1 => count - 1,
            2 => count - 3,
            _ => -1,
        };
        return index >= 0 ? characters[index].CharacterName : null;
    }

    private static Vector3 TakePoint(List<Vector3> points) => SpawnPoints.Take(points);

    /// <summary><paramref name="n"/> walkable points spread over <paramref name="area"/> (<see cref="SpawnPoints.Spread"/>).</summary>
    public static List<Vector3> GetRandomPointGood(SpawnArea area, int n) => SpawnPoints.Spread(area, n);

    /// <summary>A walkable point near <paramref name="p"/>, else <paramref name="p"/> (<see cref="SpawnPoints.Near"/>).</summary>
    public static Vector3 GetNearPoint(Vector3 p, float radius) => SpawnPoints.Near(p, radius);

    /// <summary>Gives every living character that is not a zombie a random special weapon with 1000 rounds.</summary>
    public void MakeFun()
    {
        var fun = (settings ?? GlobalVariables.GetSettings())?.FunWeapons;
        if (fun is not { Count: > 0 }) return;
        foreach (var player in FindObjectsOfType<Player>())
        {
            if (player.itZombie || !player.Alive()) continue;
            player.GetComponent<Shooter>()?.SetWeapon(fun[Random.Range(0, fun.Count)], FunRounds);
        }
    }
}
