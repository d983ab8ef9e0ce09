/*
 * Checks how NavGridBuilder turns circles, boxes and a ground rule into walkable cells, with the
 * agent's radius added around each obstacle. Bake gives one shared layout for the point cases,
 * while the other tests build their own grids for size rounding and for a path that must keep its
 * distance from walls.
 */
using System.Numerics;
using Kettlewick.Engine;
using Kettlewick.Engine.Pathfinding;

namespace Kettlewick.Engine.Tests.Pathfinding;

public class NavGridBuilderTests
{
    // 20 x 20 units, agent radius 0.5: a circle of radius 1 at (5, 5) and a 4 x 1 box at (14, 10) turned 90°,
    // so its long side runs along z.
    static NavGrid Bake() => new NavGridBuilder(Vector3.Zero, 20f, 20f, agentRadius: 0.5f)
        .AddCircle(new Vector3(5f, 0f, 5f), 1f)
        .AddBox(new Vector3(14f, 0f, 10f), new Vector3(4f, 3f, 1f), 90f)
        .SetGround((x, z) => x < 18f)
        .Build();

    /// <summary>
    /// With cells of 0.5, coordinates ending in .25 and .75 are cell centres, so each case asks
    /// about one cell without touching a border.
    /// </summary>
    [Theory]
    [InlineData(5.25f, 5.25f, false)] // inside the circle
    [InlineData(6.25f, 5.25f, false)] // 1.27 from the circle centre: within radius + agent
    [InlineData(6.75f, 5.25f, true)]  // 1.77 from it
    [InlineData(14.25f, 11.75f, false)] // along the turned box's long side, inside
    [InlineData(14.25f, 12.25f, false)] // 0.25 beyond its end: within the agent margin
    [InlineData(14.25f, 12.75f, true)]
    [InlineData(15.25f, 10.25f, true)]  // 0.75 beside it: the short side is only 0.5 + 0.5
    [InlineData(14.75f, 10.25f, false)]
    [InlineData(18.25f, 2.25f, false)]  // water
    [InlineData(17.75f, 2.25f, true)]
    public void FootprintsWithMarginAndWaterAreUnwalkable(float x, float z, bool walkable) =>
        Assert.Equal(walkable, Bake().IsWalkable(new Vector3(x, 0f, z)));

    [Fact]
    public void SizesRoundUpToWholeCells()
    {
        var grid = new NavGridBuilder(new Vector3(-1f, 0f, -1f), 224f, 10.2f, 0.5f).Build();
        Assert.Equal(448, grid.width);
        // 10.2 / 0.5 is 20.4 cells, rounded up to 21; rounding down would leave a strip uncovered.
        Assert.Equal(21, grid.height);
        Assert.Equal(448 * 21, grid.walkableCount);
    }

    [Fact]
    public void PathAroundAnLWallKeepsItsCornersClearOfTheWall()
    {
        // The bar covers x 2 to 10 and z 9.5 to 10.5, the post x 1.5 to 2.5 and z 10 to 16. The
        // start lies below the bar and the end above it, so no straight path exists.
        var bar = (center: new Vector3(6f, 0f, 10f), half: new Vector2(4f, 0.5f));
        var post = (center: new Vector3(2f, 0f, 13f), half: new Vector2(0.5f, 3f));
        var grid = new NavGridBuilder(Vector3.Zero, 20f, 20f, agentRadius: 0.5f)
            .AddBox(bar.center, new Vector3(bar.half.X * 2f, 1f, bar.half.Y * 2f), 0f)
            .AddBox(post.center, new Vector3(post.half.X * 2f, 1f, post.half.Y * 2f), 0f)
            .Build();
        var path = new NavPath();
        new NavPathfinder().FindPath(grid, new Vector3(4f, 0f, 8f), new Vector3(5f, 0f, 13f), path);

        Assert.False(path.error);
        Assert.InRange(path.vectorPath.Count, 3, 5);
        // The first and last points are skipped because they are the path's ends, not bends round
        // the wall.
        for (int i = 1; i < path.vectorPath.Count - 1; i++)
        {
            var corner = path.vectorPath[i];
            Assert.True(Distance(corner, bar.center, bar.half) >= 0.5f, $"corner {corner}");
            Assert.True(Distance(corner, post.center, post.half) >= 0.5f, $"corner {corner}");
        }
        Assert.True(NavGridText.SegmentsWalkable(grid, path.vectorPath));
    }

    /// <summary>
    /// Distance on the ground from a point to an unturned box, 0 inside it; half.Y is the half size
    /// along z. For (11, 0, 11) and the bar the excesses are 1 and 0.5, which gives about 1.12.
    /// </summary>
    static float Distance(Vector3 p, Vector3 center, Vector2 half)
    {
        float outX = MathF.Max(MathF.Abs(p.X - center.X) - half.X, 0f);
        float outZ = MathF.Max(MathF.Abs(p.Z - center.Z) - half.Y, 0f);
        return MathF.Sqrt(outX * outX + outZ * outZ);
    }
}
