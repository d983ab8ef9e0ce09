using System.Numerics;
using Kettlewick.Engine;
using EngineRandom = Kettlewick.Engine.Mathematics.Random;
using Kettlewick.Content;
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Combatant;
using Kettlewick.Engine.Core;
using Kettlewick.Engine.Pathfinding;
using Kettlewick.Content.CatalogFile;
using Kettlewick.Core.Control;
using Kettlewick.Core.Match;
using Kettlewick.Engine.Collisions;
using Kettlewick.Engine.SceneGraph;
using Kettlewick.Loot.Looks;

namespace Kettlewick.Bench;

/// <summary>
/// A headless match scene for the spawning and loot benchmarks: the shipped catalog with the loot looks,
/// a registry, a baked island (land 12..212 with 300 houses' worth of boxes) and the human player.
/// </summary>
public static class BenchMatch
{
    public static readonly Lazy<CatalogTemplates> Templates = new(() => CatalogTemplates.Build(CatalogLoader.LoadDefault(), new BenchLooks()));

    public static readonly Lazy<NavGrid> Island = new(() =>
    {
        var builder = new NavGridBuilder(Vector3.Zero, 224f, 224f, 0.5f)
            .SetGround((x, z) => MathF.Max(MathF.Abs(x - 112f), MathF.Abs(z - 112f)) < 100f);
        foreach (var house in Houses()) builder.AddBox(house, new Vector3(6f, 3f, 5f), 0f);
        return builder.Build();
    });

    /// <summary>Positions of the houses, the same every run.</summary>
    public static IEnumerable<Vector3> Houses()
    {
        for (int i = 0; i < 300; i++) yield return new Vector3(24f + i % 20 * 9f, 0f, 24f + i / 20 * 12f);
    }

    /// <summary>A new engine holding the match; returns the catalog the match uses.</summary>
    public static Settings Create(out EngineInstance engine, out Player human, int seed = 7)
    {
        engine = EngineInstance.Create(seed);
        engine.Log.WriteToConsole = false;
        var t = Templates.Value;
        var settings = t.CreateSettings(activate: false, name: "Catalog");
        LootContent.Prepare(settings);

        var registryObject = new GameObject("GlobalVariables");
        registryObject.SetActive(false);
        var registry = registryObject.AddComponent<GlobalVariables>();
        registry.settings = settings;
        registry.projectileActor = t.CreateProjectileActor();
        registryObject.SetActive(true);

        Navigation.SetGrid(Island.Value);
        foreach (var house in Houses())
        {
            var box = new GameObject("House");
            box.transform.position = house + new Vector3(0f, 1.5f, 0f);
            box.AddComponent<BoxCollider>().size = new Vector3(6f, 3f, 5f);
        }
        var human0 = EngineObject.Instantiate(CombatantFactory.CreateTemplate(settings), new Vector3(112f, 0f, 112f), Quaternion.Identity);
        human0.AddComponent<UserControl>();
        human = human0.GetComponent<Player>()!;
        return settings;
    }

    public static Vector3 AnyLand() => new(EngineRandom.Range(14f, 210f), 0f, EngineRandom.Range(14f, 210f));
}
