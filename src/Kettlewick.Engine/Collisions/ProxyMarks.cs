namespace Kettlewick.Engine.Collisions;

/// <summary>Marks proxies already visited by the current query, cleared in O(1) by bumping a stamp.</summary>
internal sealed class ProxyMarks
{
    private int[] stamps = new int[64];
    private int stamp;

    public void Begin(int proxyCapacity)
    {
        if (stamps.Length < proxyCapacity)
            Array.Resize(ref stamps, Math.Max(proxyCapacity, stamps.Length * 2));
        if (++stamp == int.MaxValue)
        {
            Array.Clear(stamps);
            stamp = 1;
        }
    }

    /// <summary>True the first time a proxy is marked within the current query.</summary>
    public bool Mark(int proxy)
    {
        if (stamps[proxy] == stamp)
            return false;
        stamps[proxy] = stamp;
        return true;
    }
}
