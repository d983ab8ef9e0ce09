/*
 * Holds one cast result by proxy id until Physics.ToHit looks up its collider.
 */
using System.Numerics;

namespace Kettlewick.Engine.Collisions;

internal struct ProxyHit
{
    public int Proxy;
    public float Distance;
    public Vector3 Point;
    public Vector3 Normal;
}
