/*
 * Checks which map pieces count as the inside of a house, and when that inside is drawn. The first
 * test asks for the house index at chosen points. The second builds the scenery, changes one
 * roof's state and runs a frame before each look at the renderer, since visibility follows the
 * roof only when a frame is updated.
 */
using Kettlewick.Tests.Core;
using Kettlewick.Content.Island;
using Kettlewick.View;

namespace Kettlewick.Tests.Content;

public class IslandInteriorsTests : GameTest
{
    // Offsets from the first house's south-west corner, in wall thicknesses, and the height over the floor.
    [Theory]
    [InlineData(2f, 2f, 0.05f, true)]      // floor and furniture
    [InlineData(0.5f, 2f, 1.2f, false)]    // the west wall
    [InlineData(2f, -1f, 0.05f, false)]    // a doorstep outside
    [InlineData(2f, 2f, 1000f, false)]     // above the walls: the roof
    public void Only_what_stands_within_the_walls_and_under_the_roof_is_inside(float x, float z, float y, bool inside)
    {
        var map = IslandSamples.Get(0).Map;
        var house = map.houses[0];
        float wall = map.settings.Houses.WallThickness;
        // Offsets are scaled by wall thickness, so 0.5 lands in the middle of the west wall and 2
        // lies one thickness clear of its inner face, whatever the settings say.
        var piece = MapPiece.Box(MapSurface.Furniture, 0, new Vector3(house.bounds.minX + x * wall, y, house.bounds.minZ + z * wall), Vector3.One);

        Assert.Equal(inside ? 0 : -1, IslandInteriors.HouseHolding(map, piece));
    }

    [Fact]
    public void A_house_inside_is_drawn_only_while_its_roof_is_hidden_or_fading()
    {
        var map = IslandSamples.Get(0).Map;
        var root = IslandScenery.Build(map);
        var insides = root.GetComponentsInChildren<RoofInterior>();
        Assert.Equal(map.houses.Count, insides.Length);
        var inside = insides[0];
        var roof = inside.roof!;
        Assert.True(inside.drawn!.bounds.max.Y < map.houses[0].wallHeight);

        Frames(1);
        Assert.False(inside.drawn.enabled);
        roof.GetComponentInParent<RoofController>()!.Hide();
        Frames(1);
        Assert.True(inside.drawn.enabled);
        roof.GetComponentInParent<RoofController>()!.Show();
        // Opacity is set by hand to hold the roof half faded: Show has been called, yet the inside
        // must remain drawn until the roof is opaque again.
        roof.opacity = 0.5f;
        Frames(1);
        Assert.True(inside.drawn.enabled);
        roof.opacity = 1f;
        Frames(1);
        Assert.False(inside.drawn.enabled);
        // Hiding the first roof must not have revealed the inside of another house.
        Assert.All(insides.Skip(1), other => Assert.False(other.drawn!.enabled));
    }
}
