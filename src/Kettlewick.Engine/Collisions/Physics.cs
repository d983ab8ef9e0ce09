namespace Kettlewick.Engine.Collisions;

/// <summary>
/// Queries and settings of the current engine's <see cref="PhysicsWorld"/>. Queries see the world as the
/// last physics step left it (plus colliders added or changed since). Bad input answers plainly: a zero
/// direction, a negative length or radius, or a value that is not a number hits nothing.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    public static Vector3 gravity
    {
        get => PhysicsWorld.Current.gravity;
        set => PhysicsWorld.Current.gravity = value;
    }

    /// <summary>Whether queries that say <see cref="QueryTriggerInteraction.UseGlobal"/> hit triggers (default true).</summary>
    public static bool queriesHitTriggers
    {
        get => PhysicsWorld.Current.queriesHitTriggers;
        set => PhysicsWorld.Current.queriesHitTriggers = value;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var world = PhysicsWorld.Current;
        bool hit = world.Shapes.Raycast(origin, direction, maxDistance, Filter(world, layerMask, queryTriggerInteraction), out ProxyHit found);
        hitInfo = hit ? ToHit(world, found) : default;
        return hit;
    }

    /// <summary>Whether a static solid collider (scenery: no trigger, nothing that moves with a body) lies along the ray.</summary>
    public static bool RaycastScenery(EngineInstance engine, Vector3 origin, Vector3 direction, float maxDistance, int layerMask) =>
        PhysicsWorld.For(engine).Shapes.Raycast(origin, direction, maxDistance, new QueryFilter(layerMask, false, staticOnly: true), out _);

    /// <summary>Every collider along the ray, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var world = CollectHits(origin, direction, maxDistance, layerMask, queryTriggerInteraction);
        var results = new RaycastHit[world.QueryHits.Count];
        for (int i = 0; i < results.Length; i++) results[i] = ToHit(world, world.QueryHits[i]);
        return results;
    }

    /// <summary>Fills <paramref name="results"/> with the nearest colliders along the ray; returns how many.</summary>
    public static int RaycastNonAlloc(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var world = CollectHits(origin, direction, maxDistance, layerMask, queryTriggerInteraction);
        int count = Math.Min(results.Length, world.QueryHits.Count);
        for (int i = 0; i < count; i++) results[i] = ToHit(world, world.QueryHits[i]);
        return count;
    }

    /// <summary>Moves a sphere of <paramref name="radius"/> along the ray and reports the first collider it meets.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var world = PhysicsWorld.Current;
        bool hit = world.Shapes.SphereCast(origin, radius, direction, maxDistance, Filter(world, layerMask, queryTriggerInteraction), out ProxyHit found);
        hitInfo = hit ? ToHit(world, found) : default;
        return hit;
    }

    /// <summary>Every collider that touches or lies inside the sphere.</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var world = CollectOverlaps(position, radius, layerMask, queryTriggerInteraction);
        var results = new Collider[world.QueryProxies.Count];
        for (int i = 0; i < results.Length; i++) results[i] = world.Owner(world.QueryProxies[i]).Collider;
        return results;
    }

    /// <summary>Fills <paramref name="results"/> with colliders that touch or lie inside the sphere; returns how many.</summary>
    public static int OverlapSphereNonAlloc(Vector3 position, float radius, Collider[] results, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var world = CollectOverlaps(position, radius, layerMask, queryTriggerInteraction);
        int count = Math.Min(results.Length, world.QueryProxies.Count);
        for (int i = 0; i < count; i++) results[i] = world.Owner(world.QueryProxies[i]).Collider;
        return count;
    }

    /// <summary>Makes colliders on layers <paramref name="layer1"/> and <paramref name="layer2"/> pass through each other and report nothing.</summary>
    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) =>
        PhysicsWorld.Current.Layers.Set(layer1, layer2, ignore);

    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => PhysicsWorld.Current.Layers.Ignores(layer1, layer2);

    private static PhysicsWorld CollectHits(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction q)
    {
        var world = PhysicsWorld.Current;
        world.QueryHits.Clear();
        world.Shapes.RaycastAll(origin, direction, maxDistance, Filter(world, layerMask, q), world.QueryHits);
        return world;
    }

    private static PhysicsWorld CollectOverlaps(Vector3 position, float radius, int layerMask, QueryTriggerInteraction q)
    {
        var world = PhysicsWorld.Current;
        world.QueryProxies.Clear();
        world.Shapes.OverlapSphere(position, radius, Filter(world, layerMask, q), world.QueryProxies);
        return world;
    }

    private static QueryFilter Filter(PhysicsWorld world, int layerMask, QueryTriggerInteraction q) =>
        new(layerMask, q switch
        {
            QueryTriggerInteraction.Ignore => false,
            QueryTriggerInteraction.Collide => true,
            _ => world.queriesHitTriggers,
        });

    private static RaycastHit ToHit(PhysicsWorld world, in ProxyHit hit) => new()
    {
        point = hit.Point,
        normal = hit.Normal,
        distance = hit.Distance,
        collider = world.Owner(hit.Proxy).Collider,
    };
}
