namespace Kettlewick.Engine.Collisions;

/// <summary>Which proxies a query sees: a layer mask, whether triggers count and whether only static ones do.</summary>
internal readonly struct QueryFilter
{
    public readonly int LayerMask;
    public readonly bool HitTriggers;
    public readonly bool StaticOnly;

    public QueryFilter(int layerMask, bool hitTriggers, bool staticOnly = false)
    {
        LayerMask = layerMask;
        HitTriggers = hitTriggers;
        StaticOnly = staticOnly;
    }

    public bool Accepts(in CollisionProxy proxy) =>
        (LayerMask & (1 << proxy.Layer)) != 0 && (HitTriggers || !proxy.IsTrigger) && (!StaticOnly || proxy.IsStatic);
}
