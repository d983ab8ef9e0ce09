using Kettlewick.Core.Helpers;
using Kettlewick.Core.Match;
using Kettlewick.Spawning;

namespace Kettlewick.Zombies;

/// <summary>
/// A placed marker that, before its first frame and with <see cref="chance"/> percent, makes one zombie of a
/// kind drawn from <see cref="zombieTypes"/> (indices into the area spawner's zombie records) near itself, then
/// removes itself either way.
/// </summary>
public class ZombieSpawnPoint : Behaviour
{
    /// <summary>The zombie wears one of this many last characters of the catalog.</summary>
    public const int ZombieLooks = 4;

    public float RandomRadius;
    public List<int> zombieTypes = new();
    public int chance = 100;

    protected override void Start()
    {
        if (Random.Range(0, 100) < chance) MakeZombie();
        Destroy(gameObject);
    }

    private void MakeZombie()
    {
        var spawner = FindObjectOfType<SpawnInArea>();
        var settings = GlobalVariables.GetSettings();
        if (spawner == null || settings == null || settings.zombiePrefab == null || zombieTypes.Count == 0) return;
        int kind = zombieTypes[Random.Range(0, zombieTypes.Count)];
        if (kind < 0 || kind >= spawner.SpawnZombie.Count) return;
        Vector3 at = Support.GetRandPoint(transform.position, RandomRadius);
        var zombie = Instantiate(settings.zombiePrefab, at, Quaternion.Identity, transform.parent);
        spawner.SpawnZombie[kind].Apply(zombie);
        var characters = settings.Characters;
        if (characters.Count >= ZombieLooks)
            zombie.NeedCharacterByName = characters[Random.Range(characters.Count - ZombieLooks, characters.Count)].CharacterName;
    }
}
