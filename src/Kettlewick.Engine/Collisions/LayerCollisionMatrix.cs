/*
 * Keeps one 32-bit mask per layer, with bit b of entry a set when the two ignore each other. Set
 * writes both directions, so Ignores reads just one.
 */
namespace Kettlewick.Engine.Collisions;

/// <summary>Which pairs of layers ignore each other in contacts and events.</summary>
internal sealed class LayerCollisionMatrix
{
    private readonly uint[] ignored = new uint[32];

    public void Set(int a, int b, bool ignore)
    {
        a &= 31;
        b &= 31;
        if (ignore)
        {
            ignored[a] |= 1u << b;
            ignored[b] |= 1u << a;
        }
        else
        {
            ignored[a] &= ~(1u << b);
            ignored[b] &= ~(1u << a);
        }
    }

    public bool Ignores(int a, int b) => (ignored[a & 31] & (1u << (b & 31))) != 0;
}
