using System.Numerics;
using System.Runtime.InteropServices;

namespace Kettlewick.Engine.Collisions;

/// <summary>
/// Shapes in two uniform grids: static proxies are hashed when added or changed, moving ones are re-hashed by
/// <see cref="RebuildMoving"/>. Answers ray, sphere and bounds queries without allocating.
/// </summary>
internal sealed class CollisionWorld
{
    private static readonly Comparison<ProxyHit> NearerFirst = static (a, b) => a.Distance.CompareTo(b.Distance);

    private readonly SpatialHash statics;
    private readonly SpatialHash moving;
    private readonly List<int> movingProxies = new();
    // The moving proxies in order of their lowest x for the pair sweep; rebuilt when the set changes.
    private readonly List<int> sweepOrder = new();
    private bool sweepStale;
    private readonly List<int> candidates = new();
    private readonly ProxyMarks marks = new();
    /// <summary>A static proxy moved this often is hashed with the moving ones from then on.</summary>
    private const int RestlessAfterMoves = 3;

    private CollisionProxy[] proxies = new CollisionProxy[64];
    // Per moving proxy: the static proxies in the cells of its last contact query, kept while those cells hold.
    private StaticNeighbours?[] neighbours = new StaticNeighbours?[64];
    // Room for the lists of a full match's moving proxies, so a wave of removals never grows it.
    private readonly Stack<StaticNeighbours> spareNeighbours = new(256);
    private int used;
    private readonly Stack<int> freeIds = new(64);
    private Bounds staticExtent;
    private Bounds movingExtent;
    private bool hasStatic;
    private bool hasMoving;
    private bool movingDirty;
    private float movingMargin;

    public CollisionWorld(float cellSize = 4f)
    {
        statics = new SpatialHash(cellSize, 4096);
        moving = new SpatialHash(cellSize, 1024);
    }

    public int Count { get; private set; }

    /// <summary>One past the highest proxy id in use.</summary>
    public int Capacity => used;

    public ref readonly CollisionProxy this[int proxy] => ref proxies[proxy];

    public int Add(in CollisionShape shape, int layer, bool isTrigger, bool isStatic, int excludeLayers = 0, bool seesTriggers = false)
    {
        int id = freeIds.Count > 0 ? freeIds.Pop() : used++;
        if (id == proxies.Length)
        {
            Array.Resize(ref proxies, proxies.Length * 2);
            // Room for every id to be freed at once, so removing proxies never grows the stack.
            freeIds.EnsureCapacity(proxies.Length);
        }
        proxies[id] = new CollisionProxy
        {
            Shape = shape,
            Bounds = shape.Bounds,
            Layer = layer & 31,
            IsTrigger = isTrigger,
            ExcludeLayers = excludeLayers,
            SeesTriggers = seesTriggers,
            IsStatic = isStatic,
            InUse = true,
        };
        Count++;
        if (isStatic)
            HashStatic(id);
        else
        {
            movingProxies.Add(id);
            movingDirty = true;
            sweepStale = true;
            Forget(id);
        }
        return id;
    }

    public void Remove(int proxy)
    {
        ref CollisionProxy p = ref proxies[proxy];
        if (!p.InUse)
            return;
        if (p.IsStatic && !p.Restless)
            RemoveStatic(proxy, p.Bounds);
        else
        {
            Forget(proxy);
            ReleaseNeighbours(proxy);
            if (p.IsHashed)
                moving.Remove(proxy, p.Hashed);
            movingProxies.Remove(proxy);
            movingDirty = true;
            sweepStale = true;
        }
        p = default;
        freeIds.Push(proxy);
        Count--;
    }

    /// <summary>
    /// Sets a proxy's shape: a static one is re-hashed at once, a moving one by the next <see cref="RebuildMoving"/>
    /// (queries before that still find it in its old cells). A static proxy moved again and again (a volume that
    /// follows something) joins the moving grid, keeping its static kind for contacts.
    /// </summary>
    public void SetShape(int proxy, in CollisionShape shape)
    {
        ref CollisionProxy p = ref proxies[proxy];
        bool inStaticGrid = p.IsStatic && !p.Restless;
        if (inStaticGrid)
            RemoveStatic(proxy, p.Bounds);
        p.Shape = shape;
        p.Bounds = shape.Bounds;
        if (!inStaticGrid)
            return;
        if (++p.Moves < RestlessAfterMoves)
        {
            HashStatic(proxy);
            return;
        }
        p.Restless = true;
        movingProxies.Add(proxy);
        movingDirty = true;
        sweepStale = true;
        Forget(proxy);
    }

    /// <summary>Sets what a proxy meets; the remembered static neighbours it may be part of are forgotten.</summary>
    public void SetFilter(int proxy, int layer, bool isTrigger, int excludeLayers, bool seesTriggers)
    {
        ref CollisionProxy p = ref proxies[proxy];
        p.Layer = layer & 31;
        p.IsTrigger = isTrigger;
        p.ExcludeLayers = excludeLayers;
        p.SeesTriggers = seesTriggers;
        if (p.IsStatic && !p.Restless)
            StaticsChanged(p.Bounds);
        else
            Forget(proxy);
    }

    /// <summary>
    /// Re-hashes every moving proxy at its current shape, grown by <paramref name="margin"/>. A proxy still
    /// covering the cells it is hashed in stays where it is, so bodies that move little cost little.
    /// </summary>
    public void RebuildMoving(float margin = 0f)
    {
        if (margin != movingMargin)
        {
            moving.Clear();
            foreach (int id in movingProxies)
                proxies[id].IsHashed = false;
        }
        movingMargin = margin;
        movingDirty = false;
        hasMoving = movingProxies.Count > 0;
        for (int i = 0; i < movingProxies.Count; i++)
        {
            int id = movingProxies[i];
            ref CollisionProxy p = ref proxies[id];
            Bounds b = p.Bounds;
            b.Expand(2f * margin);
            CellSpan span = moving.SpanOf(b);
            if (!p.IsHashed || span != p.Hashed)
            {
                if (p.IsHashed)
                    moving.Remove(id, p.Hashed);
                moving.Insert(id, span);
                p.Hashed = span;
                p.IsHashed = true;
            }
            if (i == 0)
                movingExtent = b;
            else
                movingExtent.Encapsulate(b);
        }
    }

    private void BeginQuery()
    {
        if (movingDirty)
            RebuildMoving(movingMargin);
        candidates.Clear();
        marks.Begin(used);
    }

    /// <summary>Appends every proxy whose bounds meet <paramref name="bounds"/>, each once.</summary>
    public void Overlapping(in Bounds bounds, List<int> results)
    {
        BeginQuery();
        statics.Query(bounds, candidates, marks);
        moving.Query(bounds, candidates, marks);
        foreach (int id in candidates)
            if (proxies[id].Bounds.Intersects(bounds))
                results.Add(id);
    }

    /// <summary>
    /// The static proxies whose bounds meet <paramref name="bounds"/> and that <paramref name="proxy"/> may meet
    /// (<see cref="CollisionProxy.MayMeet"/>), for the contacts of that moving proxy: those of the cells under
    /// the bounds are remembered while the proxy stays over
    /// the same cells and no static proxy there changes, so a body standing or walking within its cells skips
    /// the static grid.
    /// </summary>
    public void StaticsNear(int proxy, in Bounds bounds, List<int> results)
    {
        BeginQuery();
        var near = neighbours[proxy] ??= spareNeighbours.TryPop(out var spare) ? spare : new StaticNeighbours();
        CellSpan span = statics.SpanOf(bounds);
        if (!near.Valid || near.Span != span)
        {
            near.Ids.Clear();
            statics.Query(bounds, near.Ids, marks);
            KeepMeetable(proxy, near.Ids);
            near.Span = span;
            near.Valid = true;
        }
        foreach (int id in near.Ids)
            if (proxies[id].Bounds.Intersects(bounds))
                results.Add(id);
    }

    private void KeepMeetable(int proxy, List<int> ids)
    {
        int kept = 0;
        for (int i = 0; i < ids.Count; i++)
            if (CollisionProxy.MayMeet(proxies[proxy], proxies[ids[i]]))
                ids[kept++] = ids[i];
        ids.RemoveRange(kept, ids.Count - kept);
    }

    /// <summary>
    /// Appends every pair of moving proxies whose bounds meet once one side is grown by <paramref name="margin"/>,
    /// lower id first, each pair once: a sweep along x over the proxies kept sorted by their lowest x.
    /// </summary>
    public void MovingPairs(float margin, List<(int Low, int High)> pairs)
    {
        if (sweepStale)
        {
            sweepOrder.Clear();
            sweepOrder.AddRange(movingProxies);
            sweepStale = false;
        }
        var order = CollectionsMarshal.AsSpan(sweepOrder);
        for (int i = 1; i < order.Length; i++)
        {
            int id = order[i];
            float x = proxies[id].Bounds.min.X;
            int j = i - 1;
            while (j >= 0 && proxies[order[j]].Bounds.min.X > x)
            {
                order[j + 1] = order[j];
                j--;
            }
            order[j + 1] = id;
        }
        for (int i = 0; i < order.Length; i++)
        {
            Bounds grown = proxies[order[i]].Bounds;
            grown.Expand(margin);
            float reach = grown.max.X;
            for (int j = i + 1; j < order.Length && proxies[order[j]].Bounds.min.X <= reach; j++)
                if (grown.Intersects(proxies[order[j]].Bounds))
                    pairs.Add(order[i] < order[j] ? (order[i], order[j]) : (order[j], order[i]));
        }
    }

    /// <summary>Appends the proxies that <paramref name="filter"/> accepts within <paramref name="radius"/> of <paramref name="center"/>.</summary>
    public void OverlapSphere(Vector3 center, float radius, QueryFilter filter, List<int> results)
    {
        if (!(radius >= 0f) || !float.IsFinite(radius) || !IsFinite(center))
            return;
        BeginQuery();
        Bounds area = new(center, new Vector3(radius * 2f));
        statics.Query(area, candidates, marks);
        moving.Query(area, candidates, marks);
        foreach (int id in candidates)
        {
            ref readonly CollisionProxy p = ref proxies[id];
            if (filter.Accepts(p) && p.Bounds.Intersects(area)
                && Vector3.DistanceSquared(p.Shape.ClosestPoint(center), center) <= radius * radius)
                results.Add(id);
        }
    }

    /// <summary>The nearest accepted proxy along the ray. A zero direction or a negative length hits nothing.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, QueryFilter filter, out ProxyHit hit) =>
        CastRay(origin, direction, maxDistance, filter, null, out hit);

    /// <summary>Appends every accepted proxy along the ray, nearest first; returns how many.</summary>
    public int RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, QueryFilter filter, List<ProxyHit> results)
    {
        int start = results.Count;
        CastRay(origin, direction, maxDistance, filter, results, out _);
        CollectionsMarshal.AsSpan(results)[start..].Sort(NearerFirst);
        return results.Count - start;
    }

    /// <summary>
    /// The nearest accepted proxy met by a sphere moved along the ray; shapes it overlaps at the start are
    /// not met. Boxes count as grown by the radius on every side (a little generous at their edges).
    /// </summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, QueryFilter filter, out ProxyHit hit)
    {
        hit = new ProxyHit { Proxy = -1, Distance = float.PositiveInfinity };
        float length = direction.Length();
        if (!(radius >= 0f) || !float.IsFinite(radius) || !(maxDistance >= 0f) || !(length > 1e-6f) || !float.IsFinite(length) || !IsFinite(origin))
            return false;
        direction /= length;
        BeginQuery();
        if (!hasStatic && !hasMoving)
            return false;
        Bounds extent = Extent();
        extent.Expand(2f * radius);
        if (!ClipToBounds(extent, origin, direction, maxDistance, out _, out float end))
            return false;
        Vector3 last = origin + direction * end;
        Bounds sweep = Bounds.FromMinMax(Vector3.Min(origin, last), Vector3.Max(origin, last));
        sweep.Expand(2f * radius);
        statics.Query(sweep, candidates, marks);
        moving.Query(sweep, candidates, marks);
        foreach (int id in candidates)
        {
            ref readonly CollisionProxy p = ref proxies[id];
            if (filter.Accepts(p) && p.Bounds.Intersects(sweep)
                && ShapeRaycast.Cast(p.Shape.Inflated(radius), origin, direction, maxDistance, out float distance, out Vector3 normal)
                && distance < hit.Distance)
                hit = new ProxyHit { Proxy = id, Distance = distance, Point = origin + direction * distance - normal * radius, Normal = normal };
        }
        return hit.Proxy >= 0;
    }

    private bool CastRay(Vector3 origin, Vector3 direction, float maxDistance, QueryFilter filter, List<ProxyHit>? all, out ProxyHit nearest)
    {
        nearest = new ProxyHit { Proxy = -1, Distance = float.PositiveInfinity };
        float length = direction.Length();
        if (!(maxDistance >= 0f) || !(length > 1e-6f) || !float.IsFinite(length) || !IsFinite(origin))
            return false;
        direction /= length;

        BeginQuery();
        if (!hasStatic && !hasMoving)
            return false;
        statics.AppendOversized(candidates, marks);
        moving.AppendOversized(candidates, marks);
        TestRay(origin, direction, maxDistance, filter, all, ref nearest);

        if (ClipToBounds(Extent(), origin, direction, maxDistance, out float start, out float end))
        {
            float span = (MathF.Abs(direction.X) + MathF.Abs(direction.Z)) * (end - start) / statics.CellSize;
            if (span > Count + 16)
                CastEveryProxy(origin, direction, maxDistance, filter, all, ref nearest);
            else
                WalkCells(origin, direction, maxDistance, start, end, filter, all, ref nearest);
        }
        return nearest.Proxy >= 0;
    }

    private void WalkCells(Vector3 origin, Vector3 direction, float maxDistance, float start, float end, QueryFilter filter, List<ProxyHit>? all, ref ProxyHit nearest)
    {
        for (var walk = new GridRayWalk(statics, origin, direction, start, end); !walk.Done; walk.Advance())
        {
            candidates.Clear();
            statics.AppendCell(walk.X, walk.Z, candidates, marks);
            moving.AppendCell(walk.X, walk.Z, candidates, marks);
            TestRay(origin, direction, maxDistance, filter, all, ref nearest);
            // Every hit inside this cell was registered in this cell, so nothing later can be nearer.
            if (all is null && nearest.Distance <= walk.Exit)
                return;
        }
    }

    private void CastEveryProxy(Vector3 origin, Vector3 direction, float maxDistance, QueryFilter filter, List<ProxyHit>? all, ref ProxyHit nearest)
    {
        candidates.Clear();
        for (int id = 0; id < used; id++)
            if (proxies[id].InUse && marks.Mark(id))
                candidates.Add(id);
        TestRay(origin, direction, maxDistance, filter, all, ref nearest);
    }

    private void TestRay(Vector3 origin, Vector3 direction, float maxDistance, QueryFilter filter, List<ProxyHit>? all, ref ProxyHit nearest)
    {
        foreach (int id in candidates)
        {
            ref readonly CollisionProxy p = ref proxies[id];
            if (!filter.Accepts(p) || !ShapeRaycast.Cast(p.Shape, origin, direction, maxDistance, out float distance, out Vector3 normal))
                continue;
            var hit = new ProxyHit { Proxy = id, Distance = distance, Point = origin + direction * distance, Normal = normal };
            all?.Add(hit);
            if (distance < nearest.Distance)
                nearest = hit;
        }
    }

    /// <summary>A box around every proxy (static ones as far as they ever reached).</summary>
    private Bounds Extent()
    {
        Bounds extent = hasStatic ? staticExtent : movingExtent;
        if (hasStatic && hasMoving)
            extent.Encapsulate(movingExtent);
        return extent;
    }

    private static bool ClipToBounds(Bounds extent, Vector3 origin, Vector3 direction, float maxDistance, out float start, out float end)
    {
        Vector3 min = extent.min, max = extent.max;
        start = 0f;
        end = maxDistance;
        for (int axis = 0; axis < 3; axis++)
        {
            float o = origin[axis], d = direction[axis];
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < min[axis] || o > max[axis])
                    return false;
                continue;
            }
            float t1 = (min[axis] - o) / d, t2 = (max[axis] - o) / d;
            start = MathF.Max(start, MathF.Min(t1, t2));
            end = MathF.Min(end, MathF.Max(t1, t2));
        }
        return start <= end;
    }

    private void HashStatic(int id)
    {
        Bounds b = proxies[id].Bounds;
        statics.Insert(id, b);
        StaticsChanged(b);
        if (hasStatic)
            staticExtent.Encapsulate(b);
        else
            staticExtent = b;
        hasStatic = true;
    }

    private void RemoveStatic(int id, in Bounds bounds)
    {
        statics.Remove(id, bounds);
        StaticsChanged(bounds);
    }

    /// <summary>Forgets the remembered static neighbours of every moving proxy whose cells meet <paramref name="bounds"/>.</summary>
    private void StaticsChanged(in Bounds bounds)
    {
        CellSpan changed = statics.SpanOf(bounds);
        foreach (int id in movingProxies)
        {
            var near = neighbours[id];
            if (near is { Valid: true } && CellSpan.Meet(near.Span, changed))
                near.Valid = false;
        }
    }

    /// <summary>A removed moving proxy's list goes back for the next one, which may get an id no moving proxy had yet.</summary>
    private void ReleaseNeighbours(int proxy)
    {
        if (neighbours[proxy] is not { } near) return;
        spareNeighbours.Push(near);
        neighbours[proxy] = null;
    }

    private void Forget(int proxy)
    {
        if (proxy >= neighbours.Length)
            Array.Resize(ref neighbours, Math.Max(proxy + 1, neighbours.Length * 2));
        if (neighbours[proxy] is { } near)
            near.Valid = false;
    }

    private sealed class StaticNeighbours
    {
        // Room for the statics of a crowded spot, so walking into one does not grow the list.
        public readonly List<int> Ids = new(64);
        public CellSpan Span;
        public bool Valid;
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
