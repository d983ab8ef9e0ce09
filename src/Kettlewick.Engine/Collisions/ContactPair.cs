namespace Kettlewick.Engine.Collisions;

/// <summary>Two colliders touching in a step, and whether they touch as a trigger pair.</summary>
internal readonly struct ContactPair
{
    public ContactPair(ColliderRecord a, ColliderRecord b, bool isTrigger)
    {
        A = a.Collider;
        B = b.Collider;
        BodyA = a.Body;
        BodyB = b.Body;
        IsTrigger = isTrigger;
    }

    public Collider A { get; }
    public Collider B { get; }
    public BodyRecord? BodyA { get; }
    public BodyRecord? BodyB { get; }
    public bool IsTrigger { get; }
}
