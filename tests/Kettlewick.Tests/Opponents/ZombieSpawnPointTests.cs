/*
 * Checks zombie spawning from the data to the scene. The first test runs a table of spawn points
 * and inspects the zombies that result; the others feed broken JSON to the spawn and zombie
 * loaders. The two loaders treat errors differently: the spawn parser returns null and lists the
 * problems, whereas the zombie parser logs an error and returns the built-in values.
 */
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
        // Type 1 is the second record, and its 7 hit points and radius of 3 let the assertions
        // tell that the listed kind was made.
        var table = new SpawnData
        {
            playersNum = 0,
            SpawnZombie = [TestTuning.ZombieRecord(), TestTuning.ZombieRecord(hp: [7f, 7f], lookRadius: [3f, 3f])],
            ZombieSpawnPoints = points,
        };
        Run(table);
        Frames(1);

        var zombies = FindObjectsOfType<ZombieLogic>().ToList();
        // A 30 percent chance over 100 points gives 30 on average with a standard deviation of
        // about 4.6, so the range allows 12 either way.
        Assert.InRange(zombies.Count, 18, 42);
        Assert.All(zombies, z =>
        {
            Assert.Equal(7f, z.character!.health!.MaxHitPoint);
            Assert.Equal(3f, z.LookRadius);
            Assert.Equal(3f, z.GetComponent<SphereCollider>()!.radius);
        });
        // Points that made no zombie must be gone as well.
        Assert.Empty(FindObjectsOfType<ZombieSpawnPoint>());
    }

    [Theory]
    [InlineData("""{ "zombieTypes": [3], "chance": 100 }""", "ZombieSpawnPoints[0].zombieTypes: 3 is not an index of SpawnZombie")]
    [InlineData("""{ "zombieTypes": [], "chance": 100 }""", "ZombieSpawnPoints[0].zombieTypes: must name at least one zombie kind")]
    [InlineData("""{ "zombieTypes": [0], "chance": 101 }""", "ZombieSpawnPoints[0].chance: 101 is outside 0 .. 100 percent")]
    public void A_bad_zombie_point_is_named_by_its_field(string point, string problem)
    {
        // point[1..] drops the row's opening brace, so its fields join "at" and "RandomRadius" in
        // one object, which the row's own closing brace ends.
        string json = DataFixture.Over(SpawnDataLoader.SpawnFile, $$"""{ "ZombieSpawnPoints": [ { "at": [10, 10], "RandomRadius": 0, {{point[1..]}} ] }""");
        var errors = new List<string>();
        Assert.Null(SpawnDataLoader.Parse(json, GameContent.Catalog, errors));
        Assert.Equal([problem], errors);
    }

    [Theory]
    [InlineData("""{ "damage": 9, "rules": { "giveUpDistance": 30 } }""", false)]
    [InlineData("""{ "damage": 9, "rules": { "giveUpDistance": -1 } }""", true)]
    [InlineData("""{ "damage": "x" }""", true)]
    [InlineData("""{ "damag": 9 }""", true)]
    public void The_zombie_file_is_checked_and_a_bad_one_gives_the_built_in_values(string json, bool bad)
    {
        var data = ZombieDataLoader.Parse(DataFixture.Over(ZombieDataLoader.FileName, json), "zombie.json");
        var builtIn = ZombieDataLoader.File.BuiltIn;
        // A bad file is refused as a whole: in the second row damage 9 is valid, yet the built-in
        // damage is expected because giveUpDistance is not.
        Assert.Equal(bad ? (builtIn.damage, builtIn.rules.giveUpDistance) : (9f, 30f), (data.damage, data.rules.giveUpDistance));
        Assert.Equal(bad, Logged(LogLevel.Error, "zombie.json"));
    }
}
