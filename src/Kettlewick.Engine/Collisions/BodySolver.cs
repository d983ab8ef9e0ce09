/*
 * Advances bodies in three stages that must run in order: Integrate, Resolve, WriteBack. Integrate
 * computes each body's mass, free axes and tentative position, which Resolve relies on. Resolve
 * works only on the records and the shapes in the collision world, and Move keeps those two in
 * step. Transforms keep their starting placement until WriteBack copies the final positions out,
 * while velocities are written to the rigid bodies straight away.
 */
namespace Kettlewick.Engine.Collisions;

/// <summary>
/// Moves rigid bodies through one step: integrates dynamic bodies, places kinematic ones, then pushes
/// dynamic bodies out of solid colliders, removing the velocity into each contact so they slide along it.
/// </summary>
internal sealed class BodySolver
{
    /// <summary>
    /// Leaving one collider can push a body into another, so passes repeat until one finds nothing
    /// to push or this limit is reached.
    /// </summary>
    private const int Iterations = 4;
    /// <summary>Penetration left alone, so resting contacts settle instead of being pushed forever.</summary>
    private const float Slop = 1e-4f;

    private readonly CollisionWorld shapes;
    private readonly ProxyOwners owners;
    private readonly LayerCollisionMatrix layers;
    /// <summary>
    /// Scratch list that Separate refills on each call, so Separate must not be re-entered while
    /// looping over it.
    /// </summary>
    private readonly List<int> found = new();

    public BodySolver(CollisionWorld shapes, ProxyOwners owners, LayerCollisionMatrix layers)
    {
        this.shapes = shapes;
        this.owners = owners;
        this.layers = layers;
    }

    public void Integrate(List<BodyRecord> bodies, float dt, Vector3 gravity)
    {
        foreach (var body in bodies)
        {
            Rigidbody rb = body.Body;
            Vector3 start = rb.transform.position;
            Vector3 position;
            body.StartPosition = start;
            body.IsDynamic = !rb.isKinematic;
            body.InverseMass = body.IsDynamic ? 1f / rb.mass : 0f;
            body.FreeAxes = body.IsDynamic ? BodyRecord.FreeAxesOf(rb.constraints) : Vector3.One;
            if (body.IsDynamic)
            {
                // Forces are divided by mass; accelerations and gravity act the same on every
                // mass.
                Vector3 acceleration = rb.pendingAcceleration + rb.pendingForce * body.InverseMass;
                if (rb.useGravity) acceleration += gravity;
                // Dividing by the drag term, instead of subtracting drag, cannot flip the velocity
                // for drag of zero or more: drag 2 with dt 0.5 halves it.
                Vector3 v = body.Allowed((rb.velocity + rb.pendingVelocityChange + acceleration * dt) / (1f + rb.drag * dt));
                rb.velocity = v;
                body.ContactVelocity = v;
                // A move target replaces the velocity's displacement for this step, but the
                // velocity itself is kept.
                position = start + (rb.hasMoveTarget ? body.Allowed(rb.moveTarget - start) : v * dt);
            }
            else
            {
                position = rb.hasMoveTarget ? rb.moveTarget : start;
                // Measured from the position the last step left, not from start, so moving the
                // transform directly between steps also counts as motion.
                body.ContactVelocity = dt > 0f ? (position - body.Position) / dt : Vector3.Zero;
            }
            rb.ClearPending();
            body.Position = position;
            Vector3 delta = position - start;
            // BuildShape reads the transform, which still stands at start, so the step's motion
            // has to be added.
            foreach (var c in body.Colliders)
                shapes.SetShape(c.Proxy, c.Collider.BuildShape().Translated(delta));
        }
    }

    public void Resolve(List<BodyRecord> bodies)
    {
        for (int iteration = 0; iteration < Iterations; iteration++)
        {
            bool pushed = false;
            foreach (var body in bodies)
            {
                if (!body.IsDynamic) continue;
                foreach (var c in body.Colliders)
                    if (!shapes[c.Proxy].IsTrigger)
                        pushed |= Separate(body, c.Proxy);
            }
            if (!pushed) break;
        }
    }

    public static void WriteBack(List<BodyRecord> bodies)
    {
        foreach (var body in bodies)
            if (body.Position != body.StartPosition)
                body.Body.transform.position = body.Position;
    }

    /// <summary>
    /// Returns whether an overlap deeper than Slop was found, even if frozen axes kept the body
    /// from moving. The neighbours are gathered once, so any newly reached by a push wait for a
    /// later search.
    /// </summary>
    private bool Separate(BodyRecord body, int proxy)
    {
        found.Clear();
        shapes.Overlapping(shapes[proxy].Bounds, found);
        bool pushed = false;
        foreach (int p in found)
        {
            if (p == proxy) continue;
            ref readonly CollisionProxy other = ref shapes[p];
            if (other.IsTrigger || CollisionProxy.Excludes(shapes[proxy], other) || layers.Ignores(shapes[proxy].Layer, other.Layer)) continue;
            BodyRecord? otherBody = owners[p].Body;
            if (otherBody == body) continue;
            // Read afresh for each neighbour, because an earlier push may have moved this shape.
            // The normal points from the other shape towards this one.
            float separation = ShapeContact.Separation(shapes[proxy].Shape, other.Shape, out Vector3 normal);
            if (separation >= -Slop) continue;
            pushed = true;
            if (otherBody is null || !otherBody.IsDynamic)
            {
                Move(body, normal * -separation);
                body.Body.velocity = body.Allowed(WithoutApproach(body.Body.velocity, normal));
            }
            else
            {
                SeparateDynamic(body, otherBody, normal, -separation);
            }
        }
        return pushed;
    }

    private void SeparateDynamic(BodyRecord a, BodyRecord b, Vector3 normal, float depth)
    {
        // Shares go by inverse mass, so the lighter body yields more: masses 1 and 3 take 0.75 and
        // 0.25 of the depth.
        float total = a.InverseMass + b.InverseMass;
        Move(a, normal * (depth * a.InverseMass / total));
        Move(b, normal * (-depth * b.InverseMass / total));
        float approach = Vector3.Dot(a.Body.velocity - b.Body.velocity, normal);
        // Bodies already parting keep their velocities; only the overlap is removed.
        if (approach >= 0f) return;
        Vector3 impulse = normal * (approach / total);
        a.Body.velocity = a.Allowed(a.Body.velocity - impulse * a.InverseMass);
        b.Body.velocity = b.Allowed(b.Body.velocity + impulse * b.InverseMass);
    }

    private void Move(BodyRecord body, Vector3 delta)
    {
        delta = body.Allowed(delta);
        body.Position += delta;
        foreach (var c in body.Colliders)
            shapes.SetShape(c.Proxy, shapes[c.Proxy].Shape.Translated(delta));
    }

    private static Vector3 WithoutApproach(Vector3 velocity, Vector3 normal)
    {
        // A negative value means moving into the surface. With normal (0, 1, 0), velocity (3, -2,
        // 0) becomes (3, 0, 0), which is the slide along it.
        float into = Vector3.Dot(velocity, normal);
        return into < 0f ? velocity - normal * into : velocity;
    }
}
