namespace Kettlewick.Engine.Pathfinding;

/// <summary>Recycles paths and their corner lists. Used from the main thread only.</summary>
sealed class NavPathPool
{
    readonly Stack<NavPath> free = new();

    public NavPath Rent()
    {
        if (!free.TryPop(out var path)) return new NavPath(this);
        path.inPool = false;
        return path;
    }

    /// <summary>Makes spare paths until <paramref name="count"/> wait in the pool.</summary>
    public void Stock(int count)
    {
        while (free.Count < count) Return(new NavPath(this));
    }

    public void Return(NavPath path)
    {
        if (path.inPool) return;
        path.inPool = true;
        path.Reset();
        free.Push(path);
    }
}
