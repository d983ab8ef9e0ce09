namespace Kettlewick.Engine.Pathfinding;

/// <summary>
/// Binary min-heap of cell indices keyed by a long, with each cell's heap slot tracked so keys can be
/// lowered in place. Arrays grow to the largest grid seen and are reused across searches.
/// </summary>
sealed class NavOpenHeap
{
    int[] nodes = [];
    long[] keys = [];
    int[] slot = [];
    int count;

    public int Count => count;

    public void Reset(int cellCount)
    {
        if (slot.Length < cellCount)
        {
            nodes = new int[cellCount];
            keys = new long[cellCount];
            slot = new int[cellCount];
        }
        count = 0;
    }

    /// <summary>Whether a cell pushed in this search is still open (not yet popped).</summary>
    public bool IsOpen(int node) => slot[node] >= 0;

    public void Push(int node, long key)
    {
        int i = count++;
        nodes[i] = node;
        keys[i] = key;
        slot[node] = i;
        SiftUp(i);
    }

    public void Lower(int node, long key)
    {
        int i = slot[node];
        keys[i] = key;
        SiftUp(i);
    }

    public int Pop()
    {
        int top = nodes[0];
        slot[top] = -1;
        int last = --count;
        if (last > 0)
        {
            nodes[0] = nodes[last];
            keys[0] = keys[last];
            slot[nodes[0]] = 0;
            SiftDown(0);
        }
        return top;
    }

    void SiftUp(int i)
    {
        int node = nodes[i];
        long key = keys[i];
        while (i > 0)
        {
            int parent = (i - 1) >> 1;
            if (keys[parent] <= key) break;
            Place(i, nodes[parent], keys[parent]);
            i = parent;
        }
        Place(i, node, key);
    }

    void SiftDown(int i)
    {
        int node = nodes[i];
        long key = keys[i];
        while (true)
        {
            int child = 2 * i + 1;
            if (child >= count) break;
            if (child + 1 < count && keys[child + 1] < keys[child]) child++;
            if (keys[child] >= key) break;
            Place(i, nodes[child], keys[child]);
            i = child;
        }
        Place(i, node, key);
    }

    void Place(int i, int node, long key)
    {
        nodes[i] = node;
        keys[i] = key;
        slot[node] = i;
    }
}
