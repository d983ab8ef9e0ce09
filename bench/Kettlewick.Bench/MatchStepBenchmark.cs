/*
 * Times a whole engine tick of a match in which the number of projectiles in flight is kept up.
 * Setup fills the registry, lays a floor, places the combatants and creates the projectiles, then
 * warms up by calling Frame itself. Frame first relaunches each projectile that has gone inactive
 * and then ticks the engine. The arrays flying and starts share one index, so a projectile goes
 * back to its own start.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Kettlewick.Engine;
using Kettlewick.Core.Weapons;
using Kettlewick.Engine.Core;
using Kettlewick.Content;
using Kettlewick.Content.CatalogFile;
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Match;
using Kettlewick.Engine.Collisions;
using Kettlewick.Engine.SceneGraph;

namespace Kettlewick.Bench;

/// <summary>
/// One frame of a match scene (a physics step and a frame tick): the shipped catalog, a registry,
/// 32 combatants standing on screen with their start weapons, and 300 pooled projectiles in flight over
/// a floor; a projectile whose flight has ended is launched again from its lane's start, as a shooter would.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class MatchStepBenchmark
{
    private const int Combatants = 32;
    private const int Projectiles = 300;

    private EngineInstance engine = null!;
    private readonly ExplodingProjectile[] flying = new ExplodingProjectile[Projectiles];
    private readonly Vector3[] starts = new Vector3[Projectiles];

    [GlobalSetup]
    public void Setup()
    {
        engine = EngineInstance.Create(seed: 11);
        engine.Log.WriteToConsole = false;
        var templates = CatalogTemplates.Build(CatalogLoader.LoadDefault(), null);
        var settings = templates.CreateSettings();
        var holder = new GameObject("GlobalVariables");
        // The holder stays inactive until settings and projectileActor are assigned, so the
        // registry does not become active half filled.
        holder.SetActive(false);
        var registry = holder.AddComponent<GlobalVariables>();
        registry.settings = settings;
        registry.projectileActor = templates.CreateProjectileActor();
        holder.SetActive(true);

        var floor = new GameObject("Floor");
        // A box 1 high centred at -0.5 puts the floor's top at y = 0, where the combatants stand.
        floor.transform.position = new Vector3(112, -0.5f, 112);
        floor.AddComponent<BoxCollider>().size = new Vector3(224, 1, 224);

        var combatant = CombatantFactory.CreateTemplate(settings);
        for (int i = 0; i < Combatants; i++)
        {
            // Eight to a row, 6 apart: x runs from 20 to 62 and z from 20 to 38, clear of the
            // projectile starts at z = 90 and beyond.
            var go = EngineObject.Instantiate(combatant, new Vector3(20 + 6 * (i % 8), 0, 20 + 6 * (i / 8)), Quaternion.Identity);
            go.name = $"Fighter {i}";
        }

        var bullet = registry.weaponFxes[0].bombPrefab!.gameObject;
        for (int i = 0; i < Projectiles; i++)
        {
            // Thirty to a row, rows 12 apart: projectile 45 starts at x = 11.5, z = 102 and flies
            // along x at 33.
            starts[i] = new Vector3(4f + i % 30 * 0.5f, 1f, 90f + i / 30 * 12f);
            var p = EngineObject.Instantiate(bullet, starts[i], Quaternion.Identity).GetComponent<ExplodingProjectile>()!;
            // Speed, dist and damage are set just once; Frame relaunches the projectile without
            // setting them again.
            p.speed = new Vector3(30f + i % 7, 0f, 0f);
            p.dist = 200f;
            p.damage = 10f;
            flying[i] = p;
        }
        for (int i = 0; i < 300; i++) Frame();
        foreach (var player in EngineObject.FindObjectsOfType<Player>()) player.MyOnBecameVisible();
        for (int i = 0; i < 300; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void Frame()
    {
        for (int i = 0; i < flying.Length; i++)
        {
            var p = flying[i];
            // An inactive object marks a flight that has ended. The position is reset before
            // activation, so the projectile does not come alive where it last stopped.
            if (p.gameObject.activeSelf) continue;
            p.transform.position = starts[i];
            p.gameObject.SetActive(true);
            p.Launch();
        }
        engine.Tick(0.02f);
    }
}
