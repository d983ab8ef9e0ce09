/*
 * Stretches random unit-sphere points per axis and ranks two points by squared distance.
 */
namespace Kettlewick.Core.Helpers;

// Random vectors and the nearer of two points.
public static partial class Support
{
    /// <summary>
    /// A zero factor flattens its axis: (1, 0, 1) scatters only horizontally.
    /// </summary>
    public static Vector3 RandomVector(float x, float y, float z)
    {
        Vector3 u = Random.insideUnitSphere;
        return new Vector3(u.X * x, u.Y * y, u.Z * z);
    }

    /// <summary>
    /// Equal distances give false.
    /// </summary>
    public static bool imNear(Vector3 p, Vector3 p2, Vector3 tartget) =>
        Vector3.DistanceSquared(p, tartget) < Vector3.DistanceSquared(p2, tartget);
}
