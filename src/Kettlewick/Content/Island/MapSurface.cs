namespace Kettlewick.Content.Island;

/// <summary>What a scenery piece is made of: picks its colour from the island palette.</summary>
public enum MapSurface
{
    Grass,
    Sand,
    Sea,
    Street,
    StreetLine,
    Path,
    Floor,
    Wall,
    Roof,
    RoofRidge,
    Trunk,
    Leaves,
    Pine,
    Rock,
    Fence,
    Crate,
    Barrel,
    Stone,
    Furniture,
    Rug,
}
