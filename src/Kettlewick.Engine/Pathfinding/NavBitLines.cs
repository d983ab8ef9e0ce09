using System.Numerics;

namespace Kettlewick.Engine.Pathfinding;

/// <summary>
/// The walkable cells of a grid as bit sets, one per line (the rows, or the columns when built transposed), so that
/// a straight jump of the search tests 64 cells at a time.
/// </summary>
sealed class NavBitLines
{
    readonly ulong[] bits;
    readonly int words;
    readonly int lines;

    public NavBitLines(bool[] walkable, int width, int height, bool columns)
    {
        lines = columns ? width : height;
        int length = columns ? height : width;
        words = (length + 63) >> 6;
        bits = new ulong[lines * words];
        for (int z = 0; z < height; z++)
        for (int x = 0; x < width; x++)
        {
            if (!walkable[z * width + x]) continue;
            int line = columns ? x : z, at = columns ? z : x;
            bits[line * words + (at >> 6)] |= 1UL << (at & 63);
        }
    }

    /// <summary>
    /// Stepping along <paramref name="line"/> from <paramref name="start"/> by <paramref name="step"/> (±1): the first
    /// position that is the goal (<paramref name="goal"/>, -1 for none) or has a forced neighbour (a walkable cell
    /// beside it on a neighbouring line whose cell one step back is blocked), or -1 when a blocked cell or the end of
    /// the line comes first.
    /// </summary>
    public int FirstStop(int line, int start, int step, int goal) =>
        step > 0 ? ForwardStop(line, start + 1, goal) : BackwardStop(line, start - 1, goal);

    int ForwardStop(int line, int from, int goal)
    {
        int row = line * words;
        for (int w = from >> 6; w < words; w++)
        {
            ulong walk = bits[row + w];
            ulong stop = ~walk | Forced(line - 1, w, +1) | Forced(line + 1, w, +1);
            if (goal >= 0 && goal >> 6 == w) stop |= 1UL << (goal & 63);
            if (w == from >> 6) stop &= ~0UL << (from & 63);
            if (stop == 0) continue;
            int bit = BitOperations.TrailingZeroCount(stop);
            return (walk >> bit & 1) == 0 ? -1 : (w << 6) + bit;
        }
        return -1;
    }

    int BackwardStop(int line, int from, int goal)
    {
        if (from < 0) return -1;
        int row = line * words;
        for (int w = from >> 6; w >= 0; w--)
        {
            ulong walk = bits[row + w];
            ulong stop = ~walk | Forced(line - 1, w, -1) | Forced(line + 1, w, -1);
            if (goal >= 0 && goal >> 6 == w) stop |= 1UL << (goal & 63);
            if (w == from >> 6 && (from & 63) != 63) stop &= (1UL << ((from & 63) + 1)) - 1;
            if (stop == 0) continue;
            int bit = 63 - BitOperations.LeadingZeroCount(stop);
            return (walk >> bit & 1) == 0 ? -1 : (w << 6) + bit;
        }
        return -1;
    }

    // Bits of word w of a neighbouring line that are walkable while the cell one step back is blocked.
    ulong Forced(int line, int w, int step)
    {
        if ((uint)line >= (uint)lines) return 0;
        int row = line * words;
        ulong n = bits[row + w];
        ulong back = step > 0
            ? n << 1 | (w > 0 ? bits[row + w - 1] >> 63 : 0)
            : n >> 1 | (w + 1 < words ? bits[row + w + 1] << 63 : 0);
        return n & ~back;
    }
}
