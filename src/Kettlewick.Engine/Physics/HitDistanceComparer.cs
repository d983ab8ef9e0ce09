/*
 * Orders hits nearest first by distance alone; equal distances compare as 0.
 */
namespace Kettlewick.Engine;

internal sealed class HitDistanceComparer : IComparer<ProxyHit>
{
    public static readonly HitDistanceComparer Instance = new();

    public int Compare(ProxyHit a, ProxyHit b) => a.Distance.CompareTo(b.Distance);
}
