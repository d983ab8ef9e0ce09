using System.Collections.Concurrent;
using Kettlewick.Content.Island;
using Kettlewick.Engine.Pathfinding;
using Kettlewick.Content;

namespace Kettlewick.Tests.Content;

/// <summary>Islands made once per seed for the layout tests, with their baked walkability and walkable regions.</summary>
public static class IslandSamples
{
    static readonly ConcurrentDictionary<int, Lazy<(IslandMap Map, NavGrid Grid, NavRegions Regions)>> Made = new();

    /// <summary>The shipped settings with the given seed (0: the shipped seed).</summary>
    public static (IslandMap Map, NavGrid Grid, NavRegions Regions) Get(int seed) =>
        Made.GetOrAdd(seed, s => new Lazy<(IslandMap, NavGrid, NavRegions)>(() => Make(s))).Value;

    static (IslandMap, NavGrid, NavRegions) Make(int seed)
    {
        var errors = new List<string>();
        var shipped = IslandSettingsLoader.Parse(File.ReadAllText(DataFiles.PathOf(IslandSettingsLoader.FileName)), errors)!;
        Assert.Empty(errors);
        var settings = seed == 0 ? shipped : shipped with { Seed = seed };
        var map = IslandGenerator.Generate(settings);
        var grid = IslandNavigation.CreateBuilder(map).Build();
        return (map, grid, new NavRegions(grid));
    }

    public static TheoryData<int> Seeds => [0, .. Enumerable.Range(1, 10)];
}
