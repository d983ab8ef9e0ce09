/*
 * Compares NavBitLines.FirstStop with Stepped, a plain walk over single cells, on seeded random
 * grids. Rows and columns share one loop, in which a position runs along the line and the line
 * index runs across it.
 */
using Kettlewick.Engine.Pathfinding;

namespace Kettlewick.Engine.Tests.Pathfinding;

public class NavBitLinesTests
{
    // Widths on and around word boundaries; every cell, both axes, both ways, with and without a goal on the line.
    [Theory]
    [InlineData(63, 5, 0.2, 1)]
    [InlineData(64, 6, 0.3, 2)]
    [InlineData(130, 7, 0.1, 3)]
    [InlineData(9, 200, 0.25, 4)]
    public void Straight_stops_match_cell_by_cell_stepping(int width, int height, double blockedShare, int seed)
    {
        var grid = NavGridText.Random(width, height, blockedShare, seed);
        var random = new System.Random(seed);
        bool W(int x, int z) => grid.IsCellWalkable(x, z);
        foreach (bool columns in new[] { false, true })
        {
            var lines = new NavBitLines(grid.walkableArray, width, height, columns);
            int lineCount = columns ? width : height, length = columns ? height : width;
            for (int line = 0; line < lineCount; line++)
            for (int start = 0; start < length; start++)
            foreach (int step in new[] { 1, -1 })
            {
                // About one start in three gets a goal on its line; -1 matches no position.
                int goal = random.Next(3) == 0 ? random.Next(length) : -1;
                // For columns the arguments are swapped, so Stepped always sees position first and
                // line second.
                int expected = Stepped(columns ? (p, l) => W(l, p) : (p, l) => W(p, l), line, start, step, goal, length);
                Assert.Equal(expected, lines.FirstStop(line, start, step, goal));
            }
        }
    }

    static int Stepped(Func<int, int, bool> walk, int line, int at, int step, int goal, int length)
    {
        while (true)
        {
            if (at + step < 0 || at + step >= length || !walk(at + step, line)) return -1;
            at += step;
            if (at == goal) return at;
            // Stops where a side cell is open but the one a step back is blocked: with "#." beside
            // the line, a walk from 0 stops at 1. On border lines this needs IsCellWalkable to
            // answer false outside the grid.
            if (walk(at, line - 1) && !walk(at - step, line - 1) || walk(at, line + 1) && !walk(at - step, line + 1)) return at;
        }
    }
}
