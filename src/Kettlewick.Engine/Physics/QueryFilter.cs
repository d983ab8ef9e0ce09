namespace Kettlewick.Engine;

/// <summary>Which proxies a query sees: a layer mask and whether triggers count.</summary>
internal readonly struct QueryFilter
{
    public readonly int LayerMask;
    public readonly bool HitTriggers;

    public QueryFilter(int layerMask, bool hitTriggers)
    {
        LayerMask = layerMask;
        HitTriggers = hitTriggers;
    }

    public bool Accepts(in CollisionProxy proxy) =>
        (LayerMask & (1 << proxy.Layer)) != 0 && (HitTriggers || !proxy.IsTrigger);
}
