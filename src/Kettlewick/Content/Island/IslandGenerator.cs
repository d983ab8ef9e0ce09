namespace Kettlewick.Content.Island;

/// <summary>
/// Makes the island from its settings: the coast, the town's streets and blocks, then the country round it.
/// Each stage draws from its own stream seeded from <see cref="IslandSettings.Seed"/>, so the same settings
/// always give the same island and changing one stage's numbers leaves the earlier stages as they were.
/// </summary>
public static class IslandGenerator
{
    public static IslandMap Generate(IslandSettings settings)
    {
        var palette = IslandPalette.From(settings.Palette, []);
        var coast = new IslandCoast(settings.Coast, settings.center, new RandomSource(settings.Seed));
        var map = new IslandMap(settings, coast, palette, new TownGrid(settings.Town, settings.center));
        var grid = new PlacementGrid(settings.Size);
        StreetPlanner.Lay(map, grid);
        TownPlanner.Plan(map, grid, new RandomSource(settings.Seed ^ 0x51ED27));
        NatureScatter.Scatter(map, grid, new RandomSource(settings.Seed ^ 0x7A3C91));
        return map;
    }
}
