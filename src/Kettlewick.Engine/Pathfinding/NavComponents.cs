namespace Kettlewick.Engine.Pathfinding;

/// <summary>
/// Labels the 4-connected regions of walkable cells. Diagonal steps are only taken when both orthogonal
/// neighbours are walkable, so these are exactly the regions the search can connect.
/// Unwalkable cells get -1.
/// </summary>
static class NavComponents
{
    public static int[] Label(bool[] walkable, int width, int height)
    {
        var label = new int[walkable.Length];
        Array.Fill(label, -1);
        var stack = new Stack<int>();
        int next = 0;
        for (int start = 0; start < walkable.Length; start++)
        {
            if (!walkable[start] || label[start] >= 0) continue;
            label[start] = next;
            stack.Push(start);
            while (stack.Count > 0)
            {
                int cell = stack.Pop();
                int x = cell % width, z = cell / width;
                if (x > 0) Visit(cell - 1);
                if (x < width - 1) Visit(cell + 1);
                if (z > 0) Visit(cell - width);
                if (z < height - 1) Visit(cell + width);
            }
            next++;
        }
        return label;

        void Visit(int n)
        {
            if (!walkable[n] || label[n] >= 0) return;
            label[n] = next;
            stack.Push(n);
        }
    }
}
