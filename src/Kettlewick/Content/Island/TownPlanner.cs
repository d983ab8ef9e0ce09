namespace Kettlewick.Content.Island;

/// <summary>Fills the town's blocks: most hold four lots (their houses first, then the yards round them), some are parks.</summary>
public static class TownPlanner
{
    public static void Plan(IslandMap map, PlacementGrid grid, RandomSource random)
    {
        var t = map.settings.Town;
        for (int bz = 0; bz < t.BlocksZ; bz++)
        for (int bx = 0; bx < t.BlocksX; bx++)
        {
            var block = map.town.Block(bx, bz);
            if (random.Value() < t.ParkChance)
            {
                ParkPlanner.Plan(map, grid, block, random);
                continue;
            }
            var lots = new List<LotPlanner.Lot>(4);
            for (int row = 0; row < 2; row++)
            for (int column = 0; column < 2; column++)
                lots.Add(LotPlanner.PlaceLot(map, grid, block, column, row, random));
            foreach (var lot in lots) LotPlanner.DressYard(map, grid, lot, random);
        }
    }
}
