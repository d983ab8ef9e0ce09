/*
 * Turns each contact event into callbacks on both sides. Send picks the method from the pair's
 * kind and direction, SendSide runs once per collider with the roles swapped, Deliver gathers the
 * receivers on one object, and Call invokes them. The receiver list and the Collision object are
 * reused by every delivery, so a callback must not call Send again: that could clear the list
 * still being enumerated.
 */
namespace Kettlewick.Engine.Collisions;

/// <summary>
/// Delivers contact events to the behaviours of both sides: on the collider's object and, when the body
/// sits on another object, on the body's object too. Only active, enabled behaviours that override the
/// method are called; an exception is logged and delivery goes on.
/// </summary>
internal sealed class ContactDispatcher
{
    private readonly List<Behaviour> receivers = new();
    private readonly Collision collision = new();

    public void Send(List<ContactEvent> events)
    {
        foreach (var e in events)
        {
            ContactPair p = e.Pair;
            LifecycleMethod method = p.IsTrigger
                ? e.IsEnter ? LifecycleMethod.OnTriggerEnter : LifecycleMethod.OnTriggerExit
                : e.IsEnter ? LifecycleMethod.OnCollisionEnter : LifecycleMethod.OnCollisionExit;
            SendSide(method, p.A, p.BodyA, p.B, p.BodyB);
            SendSide(method, p.B, p.BodyB, p.A, p.BodyA);
        }
    }

    private void SendSide(LifecycleMethod method, Collider self, BodyRecord? selfBody, Collider other, BodyRecord? otherBody)
    {
        GameObject target = self.gameObject;
        Deliver(target, method, other, selfBody, otherBody);
        GameObject? bodyObject = selfBody?.Body.gameObject;
        // A body on the collider's own object is skipped, or its behaviours would get the event
        // twice.
        if (bodyObject is not null && !ReferenceEquals(bodyObject, target))
            Deliver(bodyObject, method, other, selfBody, otherBody);
    }

    private void Deliver(GameObject target, LifecycleMethod method, Collider other, BodyRecord? selfBody, BodyRecord? otherBody)
    {
        if (!target.activeInHierarchy) return;
        receivers.Clear();
        // Receivers are copied first, so a callback may add or remove components without breaking
        // this loop.
        foreach (var component in target.components)
            if (component is Behaviour b && b.isActiveAndEnabled && b.TypeInfo.Has(method))
                receivers.Add(b);
        foreach (var b in receivers)
        {
            // Checked again because an earlier callback may have disabled or deactivated this one.
            if (!b.isActiveAndEnabled) continue;
            try
            {
                Call(b, method, other, selfBody, otherBody);
            }
            catch (Exception ex)
            {
                target.engine?.LogBehaviourException(b, method.ToString(), ex);
            }
        }
    }

    private void Call(Behaviour b, LifecycleMethod method, Collider other, BodyRecord? selfBody, BodyRecord? otherBody)
    {
        switch (method)
        {
            case LifecycleMethod.OnTriggerEnter:
                b.OnTriggerEnter(other);
                break;
            case LifecycleMethod.OnTriggerExit:
                b.OnTriggerExit(other);
                break;
            default:
                // The same object is refilled for each call, so a behaviour that keeps it sees
                // later contacts' values.
                collision.collider = other;
                collision.rigidbody = otherBody?.Body;
                // Other minus self, a missing body counting as zero: self at 3 and other at -1
                // along x give -4.
                collision.relativeVelocity = (otherBody?.ContactVelocity ?? Vector3.Zero) - (selfBody?.ContactVelocity ?? Vector3.Zero);
                if (method == LifecycleMethod.OnCollisionEnter) b.OnCollisionEnter(collision);
                else b.OnCollisionExit(collision);
                break;
        }
    }
}
