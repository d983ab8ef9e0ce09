namespace Kettlewick.Content.Island;

/// <summary>The allowed ranges of the island settings, and the fits between them (the town inside the coast, houses inside lots).</summary>
public static class IslandSettingsRules
{
    public static void Check(IslandSettings s, List<string> errors)
    {
        var check = new SettingsCheck(errors);
        check.Range("size", s.Size, 64f, 1024f);

        var coast = s.Coast ?? new CoastSettings();
        check.That(s.Coast != null, "coast", "missing");
        check.Range("coast.radius", coast.Radius, 20f, s.Size * 0.5f);
        check.Range("coast.squareness", coast.Squareness, 1.5f, 12f);
        check.Range("coast.wobble", coast.Wobble, 0f, coast.Radius * 0.25f);
        check.Range("coast.waves", coast.Waves, 0, 16);
        check.Range("coast.shoreWidth", coast.ShoreWidth, 0f, 30f);
        check.Range("coast.walkMargin", coast.WalkMargin, 0f, 5f);

        var town = s.Town ?? new TownSettings();
        check.That(s.Town != null, "town", "missing");
        check.Range("town.blocksX", town.BlocksX, 1, 8);
        check.Range("town.blocksZ", town.BlocksZ, 1, 8);
        check.Range("town.blockSize", town.BlockSize, 12f, 60f);
        check.Range("town.streetWidth", town.StreetWidth, 3f, 20f);
        check.Range("town.parkChance", town.ParkChance, 0f, 1f);
        check.Range("town.emptyLotChance", town.EmptyLotChance, 0f, 1f);
        check.Range("town.fenceChance", town.FenceChance, 0f, 1f);
        float townHalf = TownGrid.Extent(town) * 0.5f;
        check.That(townHalf + 8f <= coast.Radius - coast.Wobble - coast.ShoreWidth, "town",
            $"the town ({townHalf * 2f:0.#} wide) must end at least 8 units inside the shore");

        var houses = s.Houses ?? new HouseSettings();
        check.That(s.Houses != null, "houses", "missing");
        float lot = town.BlockSize * 0.5f;
        check.Range("houses.width", houses.Width, 3f, lot - 2.5f);
        check.Range("houses.setback", houses.Setback, 0.5f, 6f);
        check.Range("houses.depth", houses.Depth, 3f, lot - houses.Setback - 2f);
        check.Range("houses.wallHeight", houses.WallHeight, 1.5f, 8f);
        check.Range("houses.wallThickness", houses.WallThickness, 0.1f, 1f);
        check.Range("houses.doorWidth", houses.DoorWidth, 1.6f, houses.Width.min - 2f * houses.WallThickness - 0.5f);
        check.Range("houses.backDoorChance", houses.BackDoorChance, 0f, 1f);
        check.Range("houses.roofPitch", houses.RoofPitch, 0f, 60f);
        check.Range("houses.roofOverhang", houses.RoofOverhang, 0f, 2f);
        check.Range("houses.cameraDrop", houses.CameraDrop, 0f, 30f);
        check.Range("houses.cameraForward", houses.CameraForward, -30f, 30f);

        var trees = s.Trees ?? new TreeSettings();
        check.That(s.Trees != null, "trees", "missing");
        check.Range("trees.count", trees.Count, 0, 5000);
        check.Range("trees.perPark", trees.PerPark, 0, 50);
        check.Range("trees.spacing", trees.Spacing, 1.5f, 30f);
        check.Range("trees.clearingDensity", trees.ClearingDensity, 0f, 1f);
        check.Range("trees.pineShare", trees.PineShare, 0f, 1f);
        check.Range("trees.trunkRadius", trees.TrunkRadius, 0.05f, 1f);
        check.Range("trees.trunkHeight", trees.TrunkHeight, 0.3f, 6f);
        check.Range("trees.crownRadius", trees.CrownRadius, 0.3f, 5f);

        var rocks = s.Rocks ?? new RockSettings();
        check.That(s.Rocks != null, "rocks", "missing");
        check.Range("rocks.groups", rocks.Groups, 0, 1000);
        check.Range("rocks.maxPerGroup", rocks.MaxPerGroup, 1, 8);
        check.Range("rocks.radius", rocks.Radius, 0.2f, 4f);

        var props = s.Props ?? new PropSettings();
        check.That(s.Props != null, "props", "missing");
        check.Range("props.fenceHeight", props.FenceHeight, 0.3f, 3f);
        check.Range("props.fencePostSpacing", props.FencePostSpacing, 0.5f, 6f);
        check.Range("props.gateWidth", props.GateWidth, 1.6f, 6f);
        check.Range("props.crateSize", props.CrateSize, 0.4f, 2.5f);
        check.Range("props.cratesPerYard", props.CratesPerYard, 0, 10);
        check.Range("props.cratePiles", props.CratePiles, 0, 500);
        check.Range("props.stackChance", props.StackChance, 0f, 1f);
        check.Range("props.barrelShare", props.BarrelShare, 0f, 1f);
    }
}
