namespace Kettlewick.Content.Island;

/// <summary>
/// The fits between island settings (the town inside the coast, houses inside lots); each key's own range is stated
/// beside it. A fit worked out from a value that is itself out of range is not reported again.
/// </summary>
public static class IslandSettingsRules
{
    public static void Check(IslandSettings s, List<string> errors)
    {
        var check = new SettingsCheck(errors);
        var coast = s.Coast;
        check.Range("coast.radius", coast.Radius, 20f, s.Size * 0.5f);
        check.Range("coast.wobble", coast.Wobble, 0f, coast.Radius * 0.25f);

        var town = s.Town;
        float townHalf = TownGrid.Extent(town) * 0.5f;
        check.That(townHalf + 8f <= coast.Radius - coast.Wobble - coast.ShoreWidth, "town",
            $"the town ({townHalf * 2f:0.#} wide) must end at least 8 units inside the shore");

        var houses = s.Houses;
        float lot = town.BlockSize * 0.5f;
        check.Range("houses.width", houses.Width, 3f, lot - 2.5f);
        check.Range("houses.depth", houses.Depth, 3f, lot - houses.Setback - 2f);
        check.Range("houses.doorWidth", houses.DoorWidth, 1.6f, houses.Width.min - 2f * houses.WallThickness - 0.5f);
    }
}
