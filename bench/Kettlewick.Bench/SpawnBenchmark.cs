using Kettlewick.Content;
using BenchmarkDotNet.Attributes;
using Kettlewick.Engine;
using Kettlewick.Core.Catalog;
using Kettlewick.Engine.Core;
using Kettlewick.Spawning.Data;
using Kettlewick.Content.CatalogFile;
using Kettlewick.Core.Match;
using Kettlewick.Spawning;

namespace Kettlewick.Bench;

/// <summary>
/// Spawning a default match from the shipped spawn table: the spawn templates, the area spawner and the spawn
/// points, then the first frame, in which the human player is placed and 31 bots, the loot and the zombies are
/// made and started (skins worn, icons built, everything registered).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class SpawnBenchmark
{
    private SpawnData table = null!;
    private string? nicks;
    private EngineInstance engine = null!;
    private Settings settings = null!;

    [GlobalSetup]
    public void Setup()
    {
        table = SpawnDataLoader.LoadDefault(CatalogLoader.LoadDefault());
        nicks = GameContent.Nicknames;
        _ = BenchMatch.Island.Value;
    }

    [IterationSetup]
    public void NewMatch() => settings = BenchMatch.Create(out engine, out _);

    [Benchmark]
    public int SpawnDefaultMatch()
    {
        MatchSpawning.Build(settings, table, nicks);
        engine.Tick(0.02f);
        return GlobalVariables.Instance!.players.Count;
    }

    [IterationCleanup]
    public void EndMatch() => engine.Dispose();
}
