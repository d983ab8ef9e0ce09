namespace Kettlewick.Engine.Collisions;

/// <summary>
/// The physics of one engine: its colliders and bodies, stepped after FixedUpdate. A step integrates the
/// bodies, pushes solid dynamic bodies out of what they overlap, writes their transforms and then reports
/// contact events. A pair whose side left the world (disabled, deactivated, destroyed) reports its exit at
/// the next step; the side that left is then passed as it is (a destroyed collider compares equal to null).
/// </summary>
public sealed class PhysicsWorld : IFixedStepSystem
{
    /// <summary>Solid pairs this close still count as touching, so resting contacts do not flicker.</summary>
    internal const float ContactOffset = 0.01f;
    /// <summary>Slack around moving shapes in the grid, so the pushes of a step stay inside their cells.</summary>
    private const float GridMargin = 0.25f;

    internal readonly CollisionWorld Shapes = new();
    internal readonly LayerCollisionMatrix Layers = new();
    /// <summary>Result buffers of the <see cref="Physics"/> queries.</summary>
    internal readonly List<int> QueryProxies = new();
    internal readonly List<ProxyHit> QueryHits = new();
    private readonly ProxyOwners owners = new();
    private readonly List<ColliderRecord> colliders = new();
    private readonly List<BodyRecord> bodies = new();
    private readonly BodySolver solver;
    private readonly ContactTracker contacts = new();
    private readonly ContactDispatcher dispatcher = new();
    private readonly List<ContactEvent> events = new();
    private readonly List<int> found = new();
    private readonly List<(int Low, int High)> movingPairs = new();
    // Objects whose new body may take over colliders at or below them that registered first.
    private readonly List<Transform> attachRoots = new();
    private readonly List<Collider> attachScratch = new();
    private int layerChangesSeen = -1;
    // Static colliders whose transform changed since the last step, each once; synced in collider-list order.
    private readonly List<ColliderRecord> moved = new();
    private static readonly Comparison<ColliderRecord> ByIndex = static (a, b) => a.Index.CompareTo(b.Index);

    private PhysicsWorld() => solver = new BodySolver(Shapes, owners, Layers);

    /// <summary>The physics world of the engine bound to this thread.</summary>
    public static PhysicsWorld Current => For(EngineInstance.Current);

    internal static PhysicsWorld For(EngineInstance engine) => engine.GetOrAddSystem(static () => new PhysicsWorld());

    public Vector3 gravity { get; set; } = new(0f, -9.81f, 0f);

    public bool queriesHitTriggers { get; set; } = true;

    public int colliderCount => colliders.Count;

    public int bodyCount => bodies.Count;

    /// <summary>Fills <paramref name="results"/> with the solid colliders that belong to no body (walls, props, the floor).</summary>
    public void GetStaticColliders(List<Collider> results)
    {
        results.Clear();
        foreach (var record in colliders)
            if (record.Body is null && !record.Collider.isTrigger)
                results.Add(record.Collider);
    }

    public void Step(float fixedDeltaTime)
    {
        if (attachRoots.Count > 0) ResolveAttachments();
        SyncColliders();
        solver.Integrate(bodies, fixedDeltaTime, gravity);
        Shapes.RebuildMoving(GridMargin);
        solver.Resolve(bodies);
        BodySolver.WriteBack(bodies);
        Shapes.RebuildMoving(GridMargin);
        CollectContacts();
        events.Clear();
        contacts.Finish(events);
        dispatcher.Send(events);
    }

    internal ColliderRecord Owner(int proxy) => owners[proxy];

    internal void Register(Collider collider)
    {
        if (collider.record is not null) return;
        var record = collider.spareRecord is { } spare && spare.World == this ? spare.Reset() : new ColliderRecord(collider, this);
        record.Index = colliders.Count;
        colliders.Add(record);
        collider.record = record;
        (record.Transform.placedColliders ??= new()).Add(record);
        AddProxy(record, FindBody(collider));
    }

    internal void Unregister(Collider collider)
    {
        var record = collider.record;
        if (record is null) return;
        RemoveProxy(record);
        record.Transform.placedColliders!.Remove(record);
        var last = colliders[^1];
        colliders[record.Index] = last;
        last.Index = record.Index;
        colliders.RemoveAt(colliders.Count - 1);
        collider.record = null;
        collider.spareRecord = record;
    }

    internal void Register(Rigidbody body)
    {
        if (body.record is not null) return;
        body.record = body.spareRecord is { } spare && spare.World == this ? spare.Reset() : new BodyRecord(body, this);
        bodies.Add(body.record);
        attachRoots.Add(body.transform);
    }

    internal void Unregister(Rigidbody body)
    {
        var record = body.record;
        if (record is null) return;
        body.record = null;
        body.spareRecord = record;
        bodies.Remove(record);
        while (record.Colliders.Count > 0)
        {
            var c = record.Colliders[^1];
            RemoveProxy(c);
            AddProxy(c, FindBody(c.Collider));
        }
    }

    internal void ShapeChanged(ColliderRecord record)
    {
        record.Placement = record.Transform.localToWorldMatrix;
        record.PlacementVersion = record.Transform.changeVersion;
        Shapes.SetShape(record.Proxy, record.Collider.BuildShape());
    }

    internal void FilterChanged(ColliderRecord record) =>
        Shapes.SetFilter(record.Proxy, record.Collider.gameObject.layer, record.Collider.isTrigger, record.Collider.excludeLayers, record.Collider.seesTriggers);

    private void AddProxy(ColliderRecord record, BodyRecord? body)
    {
        Collider c = record.Collider;
        record.Body = body;
        record.Placement = record.Transform.localToWorldMatrix;
        record.PlacementVersion = record.Transform.changeVersion;
        record.Proxy = Shapes.Add(c.BuildShape(), c.gameObject.layer, c.isTrigger, body is null, c.excludeLayers, c.seesTriggers);
        owners.Set(record.Proxy, record);
        body?.Colliders.Add(record);
    }

    private void RemoveProxy(ColliderRecord record)
    {
        Shapes.Remove(record.Proxy);
        owners.Set(record.Proxy, null);
        record.Body?.Colliders.Remove(record);
        record.Body = null;
        record.Proxy = -1;
    }

    /// <summary>The nearest registered body on the collider's object or above it.</summary>
    private static BodyRecord? FindBody(Collider collider)
    {
        for (var t = collider.transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Rigidbody>()?.record is { } body)
                return body;
        return null;
    }

    private void ResolveAttachments()
    {
        foreach (var root in attachRoots)
        {
            if (root == null) continue;
            root.gameObject.GetComponentsInChildren(attachScratch);
            foreach (var collider in attachScratch)
            {
                var record = collider.record;
                if (record is null || record.World != this) continue;
                BodyRecord? body = FindBody(collider);
                if (body == record.Body) continue;
                RemoveProxy(record);
                AddProxy(record, body);
            }
        }
        attachRoots.Clear();
        attachScratch.Clear();
    }

    /// <summary>Called by a transform whose placement may have changed, for each collider registered on it.</summary>
    internal void NoteMoved(ColliderRecord record)
    {
        if (record.Body is not null || record.Queued) return;
        record.Queued = true;
        moved.Add(record);
    }

    /// <summary>Re-hashes static colliders whose transform moved and follows layer changes.</summary>
    private void SyncColliders()
    {
        int layerChanges = EngineInstance.Current.Registry.LayerChanges;
        if (layerChanges != layerChangesSeen)
        {
            layerChangesSeen = layerChanges;
            SyncEveryCollider();
        }
        else SyncMovedColliders();
        foreach (var record in moved) record.Queued = false;
        moved.Clear();
    }

    private void SyncEveryCollider()
    {
        foreach (var record in colliders)
        {
            if (record.Owner.layer != Shapes[record.Proxy].Layer) FilterChanged(record);
            SyncPlacement(record);
        }
    }

    private void SyncMovedColliders()
    {
        moved.Sort(ByIndex);
        foreach (var record in moved)
            if (record.Index >= 0 && record.Index < colliders.Count && colliders[record.Index] == record)
                SyncPlacement(record);
    }

    private void SyncPlacement(ColliderRecord record)
    {
        if (record.Body is not null) return;
        var t = record.Transform;
        if (t.changeVersion == record.PlacementVersion) return;
        record.PlacementVersion = t.changeVersion;
        if (t.localToWorldMatrix != record.Placement) ShapeChanged(record);
    }

    /// <summary>Gathers the pairs touching after the move: each involves a body, and not two triggers unless one sees triggers.</summary>
    private void CollectContacts()
    {
        foreach (var body in bodies)
        {
            foreach (var a in body.Colliders)
            {
                Bounds area = Shapes[a.Proxy].Bounds;
                area.Expand(2f * ContactOffset);
                found.Clear();
                Shapes.StaticsNear(a.Proxy, area, found);
                foreach (int p in found) TouchIfMeeting(a, owners[p], body);
            }
        }
        movingPairs.Clear();
        Shapes.MovingPairs(2f * ContactOffset, movingPairs);
        foreach (var (low, high) in movingPairs)
        {
            ColliderRecord first = owners[low], second = owners[high];
            if (first.Body == second.Body) continue;
            // The side with a body leads; of two bodies, the lower proxy.
            if (first.Body is null) TouchIfMeeting(second, first, second.Body!);
            else TouchIfMeeting(first, second, first.Body);
        }
    }

    private void TouchIfMeeting(ColliderRecord a, ColliderRecord b, BodyRecord body)
    {
        ref readonly CollisionProxy pa = ref Shapes[a.Proxy];
        ref readonly CollisionProxy pb = ref Shapes[b.Proxy];
        if (!CollisionProxy.MayMeet(pa, pb) || Layers.Ignores(pa.Layer, pb.Layer)) return;
        bool trigger = pa.IsTrigger || pb.IsTrigger;
        if (!trigger && !body.IsDynamic && b.Body is not { IsDynamic: true }) return;
        float separation = ShapeContact.Separation(pa.Shape, pb.Shape, out _);
        if (trigger ? separation < 0f : separation <= ContactOffset)
            contacts.Touch(a, b, trigger);
    }
}
