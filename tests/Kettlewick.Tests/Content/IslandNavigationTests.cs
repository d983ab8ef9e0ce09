/*
 * Bakes the island into the scene-wide Navigation and asks it about a street, a wall and the map's
 * corner, so the static queries are tested and not just the grid.
 */
using Kettlewick.Tests.Core;
using Kettlewick.Content.Island;
using Kettlewick.Engine.Pathfinding;

namespace Kettlewick.Tests.Content;

public class IslandNavigationTests : GameTest
{
    [Fact]
    public void Baking_makes_the_island_the_navigation_of_the_scene()
    {
        var map = IslandSamples.Get(0).Map;
        IslandNavigation.Bake(map);
        var street = map.streets[0];
        var wall = map.obstacles.First(o => !o.isCircle && o.size.Y > 2f);
        Assert.True(Navigation.IsWalkable(street.Center()));
        Assert.False(Navigation.IsWalkable(wall.center));
        // This corner of the map is off the land, so the nearest walkable point must be brought
        // back ashore.
        Assert.False(Navigation.IsWalkable(new Vector3(1f, 0f, 1f)));
        Assert.True(map.coast.IsLand(Navigation.GetNearest(new Vector3(1f, 0f, 1f)).X, Navigation.GetNearest(new Vector3(1f, 0f, 1f)).Z));
    }
}
