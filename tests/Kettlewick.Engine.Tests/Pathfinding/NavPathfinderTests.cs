/*
 * Tests path finding at two levels: NavPathfinder, which answers world points with a smoothed
 * path, and NavSearch, which yields the cells of the cheapest route. Hand-drawn grids cover the
 * special cases, and seeded random grids are compared with ReferenceSearch, whose cost is negative
 * when no route exists. Paths are also sampled for blocked ground. The random tests reuse one
 * pathfinder and one path for all queries, so state left over from an earlier query would show up
 * as a wrong answer.
 */
using System.Numerics;
using Kettlewick.Engine;
using Kettlewick.Engine.Pathfinding;

namespace Kettlewick.Engine.Tests.Pathfinding;

public class NavPathfinderTests
{
    static readonly string[] Open =
    [
        "..........",
        "..........",
        "..........",
        "..........",
    ];

    // An L-shaped wall between the lower left and the upper right.
    static readonly string[] LWall =
    [
        "..........",
        "..........",
        "..#.......",
        "..#.......",
        "..#.......",
        "..######..",
        "..........",
        "..........",
    ];

    // The right part is cut off by a full wall.
    static readonly string[] Island =
    [
        "....#...",
        "....#...",
        "....#...",
    ];

    static readonly string[] BlockedGoal =
    [
        "........",
        "....###.",
        "....###.",
        "....###.",
    ];

    /// <summary>
    /// Each row holds a name, the grid, start, end, whether an error is expected, and the number of
    /// path points including both ends. So 2 is a straight line and 4 has two bends; for errors the
    /// number is not used.
    /// </summary>
    public static TheoryData<string, string[], Vector3, Vector3, bool, int> Cases => new()
    {
        { "straight line", Open, NavGridText.At(0, 0), NavGridText.At(9, 3), false, 2 },
        { "around the L wall", LWall, NavGridText.At(1, 6.2f), NavGridText.At(5, 3), false, 4 },
        { "an end beyond a full wall moves to the nearest reachable cell", Island, NavGridText.At(0, 1), NavGridText.At(7, 1), false, 2 },
        { "end off the grid", Open, NavGridText.At(0, 0), NavGridText.At(12, 1), true, 0 },
        { "start off the grid", Open, NavGridText.At(-3, 0), NavGridText.At(5, 1), true, 0 },
        { "end in the same cell", Open, NavGridText.At(2, 2), NavGridText.At(2.2f, 2.3f), false, 2 },
        { "blocked end moves to the nearest walkable cell", BlockedGoal, NavGridText.At(0, 3), NavGridText.At(4.2f, 1.8f), false, 2 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Paths(string name, string[] rows, Vector3 start, Vector3 end, bool error, int corners)
    {
        var grid = NavGridText.Parse(rows);
        var path = new NavPath();
        new NavPathfinder().FindPath(grid, start, end, path);

        Assert.True(error == path.error, name);
        // A failed search must leave no points behind and must give a reason.
        if (error)
        {
            Assert.Empty(path.vectorPath);
            Assert.NotEmpty(path.errorLog);
            return;
        }
        Assert.Equal(corners, path.vectorPath.Count);
        Assert.Equal(start, path.vectorPath[0]);
        // Only the start is compared exactly, because a blocked or unreachable end is replaced by
        // another point.
        Assert.True(grid.IsWalkable(path.vectorPath[^1]), name);
        Assert.True(NavGridText.SegmentsWalkable(grid, path.vectorPath), name);
    }

    [Fact]
    public void BlockedEndIsReplacedByTheNearestWalkablePoint()
    {
        var grid = NavGridText.Parse(BlockedGoal);
        var path = new NavPath();
        var end = NavGridText.At(4.2f, 1.8f);
        new NavPathfinder().FindPath(grid, NavGridText.At(0, 3), end, path);

        // The end lies 0.35 inside the block's left column; the nearest walkable point is just left of it.
        Assert.True(grid.GetNearest(end, out var nearest));
        Assert.Equal(nearest, path.vectorPath[^1]);
        // The block starts at x = 10 + 4 * 0.5 = 12, which already belongs to the blocked column,
        // so the answer is a touch less. Only x changes, as the left side is the nearest way out.
        Assert.Equal(12f, nearest.X, 2);
        Assert.Equal(end.Z, nearest.Z);
    }

    [Fact]
    public void NoGridGivesAnErrorPath()
    {
        var path = new NavPath();
        // A missing grid is reported through the path, not by an exception.
        new NavPathfinder().FindPath(null, Vector3.Zero, Vector3.One, path);
        Assert.True(path.error);
        Assert.Empty(path.vectorPath);
    }

    [Fact]
    public void RandomGridsAnswerEveryWalkablePairWithAWalkablePathToTheNearestReachablePoint()
    {
        var grid = NavGridText.Random(40, 30, 0.3, seed: 7);
        var random = new System.Random(11);
        var pathfinder = new NavPathfinder();
        var path = new NavPath();
        int reachable = 0, cutOff = 0;
        for (int i = 0; i < 300; i++)
        {
            // Whole cell numbers give cell centres, so a reachable end can be compared exactly.
            var start = NavGridText.At(random.Next(40), random.Next(30));
            var end = NavGridText.At(random.Next(40), random.Next(30));
            // With 30% blocked, both ends are open in about 0.7 * 0.7 of the draws, some 147 of
            // 300.
            if (!grid.IsWalkable(start) || !grid.IsWalkable(end)) continue;
            pathfinder.FindPath(grid, start, end, path);

            Assert.False(path.error, path.errorLog);
            Assert.Equal(start, path.vectorPath[0]);
            Assert.True(NavGridText.SegmentsWalkable(grid, path.vectorPath));
            if (ReferenceSearch.Cost(grid, start, end) >= 0)
            {
                reachable++;
                Assert.Equal(end, path.vectorPath[^1]);
                continue;
            }
            cutOff++;
            var reached = path.vectorPath[^1];
            Assert.True(ReferenceSearch.Cost(grid, start, reached) >= 0);
            // The path may stop at the edge of its last cell, so that cell's centre is measured
            // against the best centre found by brute force.
            Assert.Equal(NearestReachableCentreDistance(grid, start, end), Vector3.Distance(CellCentre(grid, reached), end), 3);
        }
        // Guards the test itself: both branches must have been taken often enough to mean
        // something.
        Assert.True(reachable > 50 && cutOff > 4, $"{reachable} reachable, {cutOff} cut off");
    }

    /// <summary>
    /// Rounds down to the cell index and goes back to its centre: x = 12.35 is 4.7 cells from the
    /// origin, so cell 4 with its centre at 12.25. It fits only grids with NavGridText's origin and
    /// cell size, which At uses.
    /// </summary>
    static Vector3 CellCentre(NavGrid grid, Vector3 p) => NavGridText.At(
        MathF.Floor((p.X - grid.origin.X) / grid.cellSize), MathF.Floor((p.Z - grid.origin.Z) / grid.cellSize));

    static float NearestReachableCentreDistance(NavGrid grid, Vector3 start, Vector3 end)
    {
        float best = float.MaxValue;
        for (int z = 0; z < grid.height; z++)
        for (int x = 0; x < grid.width; x++)
        {
            var centre = NavGridText.At(x, z);
            // The costly reference search comes last, so it runs only for open cells nearer than
            // the best so far.
            if (grid.IsCellWalkable(x, z) && Vector3.Distance(centre, end) < best && ReferenceSearch.Cost(grid, start, centre) >= 0)
                best = Vector3.Distance(centre, end);
        }
        return best;
    }

    [Theory]
    [InlineData(0.1, 3)]
    [InlineData(0.25, 4)]
    [InlineData(0.4, 5)]
    public void SearchFindsTheCheapestPathAndSmoothingOnlyShortensIt(double blockedShare, int seed)
    {
        var grid = NavGridText.Random(40, 30, blockedShare, seed);
        var random = new System.Random(5);
        var search = new NavSearch();
        var cells = new List<int>();
        var pathfinder = new NavPathfinder();
        var path = new NavPath();
        int compared = 0;
        for (int i = 0; i < 1000; i++)
        {
            int from = random.Next(grid.cellCount), to = random.Next(grid.cellCount);
            if (!grid.walkableArray[from] || !grid.walkableArray[to]) continue;
            var start = grid.CellCenter(from);
            var end = grid.CellCenter(to);
            int optimal = ReferenceSearch.Cost(grid, start, end);
            // Search and reference must agree on whether a route exists at all, before costs are
            // compared.
            Assert.Equal(optimal >= 0, search.Run(grid, from, to, cells));
            if (optimal < 0) continue;
            compared++;

            // Consecutive jump points are joined by a straight or a diagonal run.
            int cost = 0;
            float cellLength = 0f;
            for (int c = 0; c + 1 < cells.Count; c++)
            {
                // A cell number is z * width + x, so the remainder gives x and the quotient z.
                int dx = Math.Abs(cells[c] % grid.width - cells[c + 1] % grid.width);
                int dz = Math.Abs(cells[c] / grid.width - cells[c + 1] / grid.width);
                Assert.True(dx == 0 || dz == 0 || dx == dz);
                // A straight step costs 10 and a diagonal one 14: a run of 4 cells along x costs
                // 40, and one of 3 cells diagonally 42. The list is reused, so Run has to replace
                // its old content or this sum would be too high.
                cost += 14 * Math.Min(dx, dz) + 10 * Math.Abs(dx - dz);
                cellLength += Vector3.Distance(grid.CellCenter(cells[c]), grid.CellCenter(cells[c + 1]));
            }
            Assert.Equal(optimal, cost);

            pathfinder.FindPath(grid, start, end, path);
            float length = 0f;
            for (int c = 0; c + 1 < path.vectorPath.Count; c++)
                length += Vector3.Distance(path.vectorPath[c], path.vectorPath[c + 1]);
            // Smoothing may cut bends but not lengthen the route; the small allowance covers float
            // rounding.
            Assert.True(length <= cellLength + 1e-3f);
        }
        // Fails if too few pairs were connected for the comparison to count.
        Assert.True(compared > 20);
    }
}
