using System.Numerics;
using BenchmarkDotNet.Attributes;
using Kettlewick.Engine;
using EngineRandom = Kettlewick.Engine.Mathematics.Random;
using Kettlewick.Core.Combatant;
using Kettlewick.Engine.Core;
using Kettlewick.Content;
using Kettlewick.Core.Weapons;

namespace Kettlewick.Bench;

/// <summary>
/// One physics step (a frame of 0.02 s) of a match with 32 combatants walking among 300 houses (and the idle
/// human player), without and with 500 armed loot objects lying on the map. The walkers carry full pockets,
/// so the packs they cross are offered and refused and stay on the map.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class LootStepBenchmark
{
    private const int Walkers = 32;
    private readonly Player[] walkers = new Player[Walkers];
    private readonly Vector3[] targets = new Vector3[Walkers];
    private EngineInstance engine = null!;

    [Params(0, 500)]
    public int Loot;

    [GlobalSetup]
    public void Setup()
    {
        var settings = BenchMatch.Create(out engine, out _);
        var template = CombatantFactory.CreateTemplate(settings);
        for (int i = 0; i < Walkers; i++)
        {
            walkers[i] = EngineObject.Instantiate(template, BenchMatch.AnyLand(), Quaternion.Identity).GetComponent<Player>()!;
            walkers[i].speed = 4f;
            targets[i] = BenchMatch.AnyLand();
        }
        for (int i = 0; i < Loot; i++)
        {
            var kind = i % 3;
            var pack = EngineObject.Instantiate(settings.GetBullet(kind)!.Drop!, BenchMatch.AnyLand(), Quaternion.Identity);
            pack.NumBullets = 20;
        }
        for (int i = 0; i < 10; i++) engine.Tick(0.02f);
        foreach (var walker in walkers)
            foreach (var pocket in walker.shooter!.bulletsInPoket) pocket.amount = Shooter.PocketLimit;
        for (int i = 0; i < 200; i++) Step();
    }

    [Benchmark]
    public void Step()
    {
        for (int i = 0; i < Walkers; i++)
        {
            var walker = walkers[i];
            var to = targets[i] - walker.transform.position;
            to.Y = 0f;
            if (to.LengthSquared() < 4f) targets[i] = BenchMatch.AnyLand();
            walker.move_direction = to.LengthSquared() > 1e-6f ? Vector3.Normalize(to) : Vector3.Zero;
        }
        engine.Tick(0.02f);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();
}
