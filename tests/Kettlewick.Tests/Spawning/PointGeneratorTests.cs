/*
 * Checks where SpawnInArea puts its random points: spread over a grid of cells, as many as asked
 * for, and on walkable ground.
 */
using Kettlewick.Tests.Core;
using Kettlewick.Engine.Pathfinding;
using Kettlewick.Spawning;

namespace Kettlewick.Tests.Spawning;

public class PointGeneratorTests : GameTest
{
    /// <summary>
    /// Distance on the ground plane; height is left out.
    /// </summary>
    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    [Fact]
    public void Thirty_two_points_fill_six_by_five_cells_then_two_land_anywhere()
    {
        var points = SpawnInArea.GetRandomPointGood(SpawnArea.Main, 32);

        Assert.Equal(32, points.Count);
        for (int k = 0; k < 30; k++)
        {
            // Cells are 34 wide and 40 deep, start at 10 and fill row by row. Point 7 is in column
            // 1, row 1, with its centre at (61, 70). The first five points must lie within 1 of
            // their centre, the others within 17.
            var cell = new Vector3(10 + k % 6 * 34 + 17, 0, 10 + k / 6 * 40 + 20);
            Assert.True(Flat(points[k], cell) <= (k < 5 ? 1f : 17f), $"point {k} at {points[k]}");
            Assert.Equal(0f, points[k].Y);
        }
        Assert.All(points.Skip(30), p => Assert.True(Flat(p, new Vector3(112, 0, 112)) <= 102f));
        Assert.All(points, p => Assert.InRange(p.Z, 10f - 1f, 210f + 1f));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(17, 17)]
    public void The_generator_answers_as_many_points_as_asked(int n, int count) =>
        Assert.Equal(count, SpawnInArea.GetRandomPointGood(SpawnArea.Zombies, n).Count);

    [Fact]
    public void Every_point_lies_on_walkable_ground()
    {
        // Leaves no ground up to x = 60 and sets a box at (150, 150), so points drawn without
        // asking the grid would land off it.
        Navigation.BakeFromScene(new NavGridBuilder(Vector3.Zero, 224f, 224f, 0.5f).SetGround((x, z) => x > 60f).AddBox(new Vector3(150, 0, 150), new Vector3(30, 2, 30), 0f));

        Assert.All(SpawnInArea.GetRandomPointGood(SpawnArea.Main, 40), p => Assert.True(Navigation.IsWalkable(p), p.ToString()));
    }
}
