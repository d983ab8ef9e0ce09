using Kettlewick.Core.Catalog;
using Kettlewick.Core.Combatant;
using Kettlewick.Spawning;
using Kettlewick.Spawning.Data;
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Engine.Pathfinding;
using Kettlewick.Tests.Loot;

namespace Kettlewick.Tests.Spawning;

/// <summary>A match with the prepared catalog and the human player, before its first frame.</summary>
public abstract class SpawnTest : MatchTest
{
    protected static readonly Vector3 HumanStart = new(1, 0, 1);
    protected readonly Settings Catalog;
    protected readonly Player Human;

    protected SpawnTest(int seed = 1) : base(seed)
    {
        Catalog = PreparedCatalog.Use(World);
        Human = World.Spawn("Human", HumanStart, user: true);
    }

    /// <summary>The area spawner and spawn points of <paramref name="data"/>, after the first frame.</summary>
    protected SpawnInArea Run(SpawnData data, string? nicks = null)
    {
        var spawner = MatchSpawning.Build(Catalog, data, nicks);
        Frames(1);
        return spawner;
    }

    protected static Transform Container(SpawnInArea spawner, string name) => spawner.transform.Find(name)!;

    protected static T[] In<T>(SpawnInArea spawner, string container) where T : class =>
        Container(spawner, container).gameObject.GetComponentsInChildren<T>();

    protected static IEnumerable<Player> Bots(SpawnInArea spawner) =>
        Container(spawner, "Players").gameObject.GetComponentsInChildren<Player>();

    /// <summary>A square island from 12 to 212 on x and z, with nothing on it.</summary>
    protected static void BakeIsland() =>
        Navigation.BakeFromScene(new NavGridBuilder(Vector3.Zero, 224f, 224f, 0.5f)
            .SetGround((x, z) => MathF.Max(MathF.Abs(x - 112f), MathF.Abs(z - 112f)) < 100f));
}
