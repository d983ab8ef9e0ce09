using System.Numerics;

namespace Kettlewick.Engine.Collisions;

/// <summary>
/// Uniform grid on x–z over unbounded coordinates: cells hash into a bucket table, so distant cells may share a
/// bucket (callers test bounds anyway). Proxies covering too many cells are kept in a separate list.
/// </summary>
internal sealed class SpatialHash
{
    private const int MaxCellsPerProxy = 256;
    private const int CoordinateLimit = 1 << 29;

    private readonly float inverseCellSize;
    private int[] heads;
    // Chained entries, one cache line apart at most: a chain walk reads one entry per step.
    private Entry[] entries = new Entry[256];
    private int used;
    private int free = -1;
    private int live;
    private readonly List<int> oversized = new();

    /// <summary>One proxy filed in one cell, chained to the next entry of its bucket.</summary>
    private struct Entry
    {
        public long Cell;
        public int Proxy;
        public int Next;
    }

    public SpatialHash(float cellSize, int initialBuckets = 1024)
    {
        CellSize = cellSize;
        inverseCellSize = 1f / cellSize;
        heads = new int[BitOperations.RoundUpToPowerOf2((uint)Math.Max(16, initialBuckets))];
        Array.Fill(heads, -1);
    }

    public float CellSize { get; }

    public IReadOnlyList<int> Oversized => oversized;

    public int Cell(float coordinate) =>
        (int)Math.Clamp(MathF.Floor(coordinate * inverseCellSize), -CoordinateLimit, CoordinateLimit);

    public void Insert(int proxy, in Bounds bounds) => Insert(proxy, SpanOf(bounds));

    /// <summary>Removes a proxy; <paramref name="bounds"/> must be the bounds it was inserted with.</summary>
    public void Remove(int proxy, in Bounds bounds) => Remove(proxy, SpanOf(bounds));

    /// <summary>The cells that bounds cover, or oversized when they cover too many.</summary>
    public CellSpan SpanOf(in Bounds bounds)
    {
        bool fits = CellRange(bounds, out int x0, out int z0, out int x1, out int z1);
        return new CellSpan(x0, z0, x1, z1, !fits);
    }

    public void Insert(int proxy, CellSpan span)
    {
        if (span.Oversized)
        {
            oversized.Add(proxy);
            return;
        }
        for (int x = span.X0; x <= span.X1; x++)
            for (int z = span.Z0; z <= span.Z1; z++)
                Link(proxy, Key(x, z));
    }

    /// <summary>Removes a proxy; <paramref name="span"/> must be the span it was inserted with.</summary>
    public void Remove(int proxy, CellSpan span)
    {
        if (span.Oversized)
        {
            oversized.Remove(proxy);
            return;
        }
        for (int x = span.X0; x <= span.X1; x++)
            for (int z = span.Z0; z <= span.Z1; z++)
                Unlink(proxy, Key(x, z));
    }

    public void Clear()
    {
        Array.Fill(heads, -1);
        used = 0;
        free = -1;
        live = 0;
        oversized.Clear();
    }

    /// <summary>Adds every proxy in the cells under <paramref name="bounds"/> that <paramref name="marks"/> does not hold yet.</summary>
    public void Query(in Bounds bounds, List<int> results, ProxyMarks marks)
    {
        AppendOversized(results, marks);
        if (!CellRange(bounds, out int x0, out int z0, out int x1, out int z1))
        {
            // A query this wide is cheaper as a scan of every cell in use.
            for (int bucket = 0; bucket < heads.Length; bucket++)
                for (int e = heads[bucket]; e >= 0; e = entries[e].Next)
                    if (marks.Mark(entries[e].Proxy))
                        results.Add(entries[e].Proxy);
            return;
        }
        for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
                AppendCell(x, z, results, marks);
    }

    public void AppendCell(int x, int z, List<int> results, ProxyMarks marks)
    {
        long key = Key(x, z);
        var chain = entries;
        for (int e = heads[Bucket(key)]; e >= 0; e = chain[e].Next)
        {
            ref readonly Entry entry = ref chain[e];
            if (entry.Cell == key && marks.Mark(entry.Proxy))
                results.Add(entry.Proxy);
        }
    }

    public void AppendOversized(List<int> results, ProxyMarks marks)
    {
        foreach (int proxy in oversized)
            if (marks.Mark(proxy))
                results.Add(proxy);
    }

    private bool CellRange(in Bounds bounds, out int x0, out int z0, out int x1, out int z1)
    {
        Vector3 min = bounds.min, max = bounds.max;
        x0 = Cell(min.X);
        z0 = Cell(min.Z);
        x1 = Cell(max.X);
        z1 = Cell(max.Z);
        return (long)(x1 - x0 + 1) * (z1 - z0 + 1) <= MaxCellsPerProxy;
    }

    private static long Key(int x, int z) => ((long)x << 32) | (uint)z;

    private int Bucket(long key)
    {
        uint h = (uint)(key >> 32) * 0x9E3779B1u ^ (uint)key * 0x85EBCA77u;
        return (int)((h ^ (h >> 15)) & (uint)(heads.Length - 1));
    }

    private void Link(int proxy, long key)
    {
        int e;
        if (free >= 0)
        {
            e = free;
            free = entries[e].Next;
        }
        else
        {
            if (used == entries.Length)
                Array.Resize(ref entries, entries.Length * 2);
            e = used++;
        }
        int bucket = Bucket(key);
        entries[e] = new Entry { Proxy = proxy, Cell = key, Next = heads[bucket] };
        heads[bucket] = e;
        if (++live > heads.Length * 2)
            Rehash();
    }

    private void Unlink(int proxy, long key)
    {
        int bucket = Bucket(key);
        for (int e = heads[bucket], previous = -1; e >= 0; previous = e, e = entries[e].Next)
        {
            if (entries[e].Proxy != proxy || entries[e].Cell != key)
                continue;
            if (previous < 0)
                heads[bucket] = entries[e].Next;
            else
                entries[previous].Next = entries[e].Next;
            entries[e].Proxy = -1;
            entries[e].Next = free;
            free = e;
            live--;
            return;
        }
    }

    private void Rehash()
    {
        heads = new int[heads.Length * 2];
        Array.Fill(heads, -1);
        for (int e = 0; e < used; e++)
        {
            if (entries[e].Proxy < 0)
                continue;
            int bucket = Bucket(entries[e].Cell);
            entries[e].Next = heads[bucket];
            heads[bucket] = e;
        }
    }
}

/// <summary>The cells a proxy is hashed in: the inclusive range x0..x1 by z0..z1, or the oversized list.</summary>
internal readonly record struct CellSpan(int X0, int Z0, int X1, int Z1, bool Oversized)
{
    /// <summary>Whether two spans share a cell; an oversized span meets every span.</summary>
    public static bool Meet(CellSpan a, CellSpan b) =>
        a.Oversized || b.Oversized || (a.X0 <= b.X1 && b.X0 <= a.X1 && a.Z0 <= b.Z1 && b.Z0 <= a.Z1);
}
