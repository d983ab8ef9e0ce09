/*
 * Checks the point queries of NavGrid: nearest walkable cell, nearest walkable point, sampling
 * within a distance and walkability. The cell search is compared with a brute-force scan of a
 * random grid; the others use the small Room, whose walkable inside is four cells by two.
 */
using System.Numerics;
using Kettlewick.Engine;

namespace Kettlewick.Engine.Tests.Pathfinding;

public class NavGridTests
{
    static readonly string[] Room =
    [
        "######",
        "#....#",
        "#....#",
        "######",
    ];

    [Fact]
    public void NearestCellIsTheWalkableCellWithTheNearestCentre()
    {
        var grid = NavGridText.Random(37, 29, 0.7, seed: 21);
        for (int cell = 0; cell < grid.cellCount; cell++)
        {
            var centre = grid.CellCenter(cell);
            float best = float.MaxValue;
            // Scans every walkable cell; for a walkable start the best is the cell itself, at
            // distance 0.
            for (int other = 0; other < grid.cellCount; other++)
                if (grid.walkableArray[other])
                    best = MathF.Min(best, Vector3.DistanceSquared(centre, grid.CellCenter(other)));

            int found = grid.NearestWalkableCell(cell);
            Assert.True(grid.walkableArray[found]);
            // Distances are compared rather than cell numbers, since several cells can be equally
            // near.
            Assert.Equal(best, Vector3.DistanceSquared(centre, grid.CellCenter(found)), 3);
        }
    }

    /// <summary>
    /// Whole numbers in At are cell centres, so halves are cell edges: At(2.2, 0) lies in the wall
    /// row, and z = 0.5 is where row 1 begins. An outside point is moved only as far as that edge,
    /// not to a cell centre.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> NearestCases => new()
    {
        { "walkable point stays, moved onto the plane", NavGridText.At(2.3f, 1.2f) + Vector3.UnitY * 3, NavGridText.At(2.3f, 1.2f) },
        { "wall cell snaps to the inner edge", NavGridText.At(2.2f, 0f), NavGridText.At(2.2f, 0.5f) },
        { "far off the grid snaps to the nearest corner", NavGridText.At(-20f, -20f), NavGridText.At(0.5f, 0.5f) },
        { "off the grid beside the room snaps across", NavGridText.At(10f, 2f), NavGridText.At(4.5f, 2f) },
    };

    [Theory]
    [MemberData(nameof(NearestCases))]
    public void GetNearest(string name, Vector3 query, Vector3 expected)
    {
        var grid = NavGridText.Parse(Room);
        Assert.True(grid.GetNearest(query, out var nearest), name);
        // The edge itself can belong to the blocked cell, so the answer must lie just inside it,
        // hence the tolerance below.
        Assert.True(grid.IsWalkable(nearest), name);
        Assert.True(Vector3.Distance(expected, nearest) < 0.01f, $"{name}: {nearest}");
    }

    [Fact]
    public void GridWithoutWalkableCellsAnswersWithTheInputPoint()
    {
        var grid = NavGridText.Parse("###", "###");
        var query = new Vector3(10.5f, 2f, 20.5f);
        Assert.False(grid.GetNearest(query, out var nearest));
        // The point comes back untouched, height included, so callers must look at the returned
        // bool.
        Assert.Equal(query, nearest);
        Assert.False(grid.SampleWithin(query, 100f, out var hit));
        Assert.Equal(query, hit);
    }

    [Theory]
    [InlineData(0.26f, true)]
    [InlineData(0.24f, false)]
    public void SampleWithinHonoursTheDistance(float maxDistance, bool found)
    {
        var grid = NavGridText.Parse(Room);
        // In the wall row, 0.25 from its inner edge at z = 20.5.
        var query = new Vector3(11.25f, 0f, 20.25f);
        Assert.Equal(found, grid.SampleWithin(query, maxDistance, out var hit));
        // On failure hit equals the query; on success it has moved to the inner edge.
        Assert.Equal(found, hit != query);
    }

    /// <summary>
    /// The cases are an inner cell, a wall, a point left of the grid and one past the last row;
    /// outside counts as blocked.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(0f, 1f, false)]
    [InlineData(-1f, 1f, false)]
    [InlineData(1f, 4f, false)]
    public void IsWalkable(float x, float z, bool walkable) =>
        Assert.Equal(walkable, NavGridText.Parse(Room).IsWalkable(NavGridText.At(x, z)));
}
