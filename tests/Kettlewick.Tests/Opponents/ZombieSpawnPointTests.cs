using Kettlewick.Tests.Spawning;
using Kettlewick.Content;
using Kettlewick.Spawning.Data;
using Kettlewick.Zombies;

namespace Kettlewick.Tests.Opponents;

public class ZombieSpawnPointTests : SpawnTest
{
    [Fact]
    public void Points_make_a_zombie_of_a_listed_kind_by_chance_and_always_go()
    {
        var points = Enumerable.Range(0, 100)
            .Select(i => new ZombiePointData { at = [20f + i, 60f], RandomRadius = 2f, zombieTypes = [1], chance = 30 })
            .ToList();
        var table = new SpawnData
        {
            playersNum = 0,
            SpawnZombie = [new ZombieRecordData { Num = 0 }, new ZombieRecordData { Num = 0, hp = [7f, 7f], lookRadius = [3f, 3f] }],
            ZombieSpawnPoints = points,
        };
        Run(table);
        Frames(1);

        var zombies = FindObjectsOfType<ZombieLogic>().ToList();
        Assert.InRange(zombies.Count, 18, 42);
        Assert.All(zombies, z =>
        {
            Assert.Equal(7f, z.character!.health!.MaxHitPoint);
            Assert.Equal(3f, z.LookRadius);
            Assert.Equal(3f, z.GetComponent<SphereCollider>()!.radius);
        });
        Assert.Empty(FindObjectsOfType<ZombieSpawnPoint>());
    }

    [Theory]
    [InlineData("""{ "zombieTypes": [2], "at": [10, 10] }""", "ZombieSpawnPoints[0].zombieTypes")]
    [InlineData("""{ "zombieTypes": [], "at": [10, 10] }""", "ZombieSpawnPoints[0].zombieTypes")]
    [InlineData("""{ "zombieTypes": [0], "at": [10, 10], "chance": 101 }""", "ZombieSpawnPoints[0].chance")]
    public void A_bad_zombie_point_is_named_by_its_field(string point, string field)
    {
        var data = new SpawnData
        {
            SpawnZombie = [new ZombieRecordData()],
            ZombieSpawnPoints = [System.Text.Json.JsonSerializer.Deserialize<ZombiePointData>(point)!],
        };
        var errors = new List<string>();
        new SpawnDataRules(GameContent.Catalog, errors).Check(data);
        Assert.Contains(errors, e => e.StartsWith(field, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("""{ "damage": 9, "rules": { "giveUpDistance": 30 } }""", 9f, 30f, false)]
    [InlineData("""{ "damage": 9, "rules": { "giveUpDistance": -1 } }""", 5f, 20f, true)]
    [InlineData("""{ "damage": "x" }""", 5f, 20f, true)]
    [InlineData("""{ "damag": 9 }""", 5f, 20f, true)]
    public void The_zombie_file_is_checked_and_a_bad_one_gives_the_built_in_values(string json, float damage, float leash, bool logged)
    {
        var data = ZombieDataLoader.Parse(json, "zombie.json");
        Assert.Equal((damage, leash), (data.damage, data.rules.giveUpDistance));
        Assert.Equal(logged, Logged(LogLevel.Error, "zombie.json"));
    }
}
