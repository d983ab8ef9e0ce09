/*
 * Checks how rigid bodies move and collide by building a small scene, ticking it in steps of 0.02
 * s and comparing where the bodies end up. Each test creates its own engine first, because objects
 * made afterwards land in it without being handed to it. The helpers leave the capsule and body at
 * their defaults, so the expected positions rest on a radius of 0.5, a height of 2 and a mass of
 * 1.
 */
using System.Numerics;
using Kettlewick.Engine;

namespace Kettlewick.Engine.Tests.Collisions;

public class RigidbodyTests
{
    /// <summary>
    /// The slab is 1 thick and centred at y = -0.5, so its top is at y = 0 and it spans 0 to 224 in
    /// x and z.
    /// </summary>
    private static GameObject Floor()
    {
        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(112, -0.5f, 112);
        floor.AddComponent<BoxCollider>().size = new Vector3(224, 1, 224);
        return floor;
    }

    /// <summary>
    /// With the default sizes a capsule standing on the floor has its centre at y = 1, and two
    /// upright capsules side by side touch when their centres are 1 apart.
    /// </summary>
    private static Rigidbody Capsule(string name, Vector3 position)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.AddComponent<CapsuleCollider>();
        return go.AddComponent<Rigidbody>();
    }

    private static GameObject Wall(Vector3 position, Vector3 size, float yawDegrees = 0f)
    {
        var wall = new GameObject("Wall");
        wall.transform.position = position;
        wall.transform.rotation = Rotation.Euler(0, yawDegrees, 0);
        wall.AddComponent<BoxCollider>().size = size;
        return wall;
    }

    private static void Run(EngineInstance engine, int steps)
    {
        for (int i = 0; i < steps; i++) engine.Tick(0.02f);
    }

    [Fact]
    public void Falling_body_comes_to_rest_on_the_floor()
    {
        using var engine = EngineInstance.Create();
        Floor();
        var body = Capsule("Body", new Vector3(10, 5, 10));

        Run(engine, 150);

        Assert.Equal(1f, body.transform.position.Y, 2);
        Assert.True(MathF.Abs(body.velocity.Y) < 0.25f, $"velocity {body.velocity}");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    public void Body_driven_into_a_wall_slides_along_it(float yawDegrees)
    {
        using var engine = EngineInstance.Create();
        Floor();
        var wallRotation = Rotation.Euler(0, yawDegrees, 0);
        // At yaw 0 the normal is -X and the long side runs along Z. Both turn with the wall, so
        // the same two expected distances hold at 30 degrees.
        Vector3 wallNormal = Vector3.Transform(-Vector3.UnitX, wallRotation);
        Vector3 along = Vector3.Transform(Vector3.UnitZ, wallRotation);
        Vector3 wallCenter = new(20, 1, 20);
        Wall(wallCenter, new Vector3(1, 2, 40), yawDegrees);
        var body = Capsule("Body", wallCenter + wallNormal * 2f);
        body.useGravity = false;

        for (int i = 0; i < 100; i++)
        {
            // Set again before every tick, so the push into the wall goes on whatever the contact
            // did to the velocity. The starting gap of 1 closes at 3 units/s in about a third of a
            // second; the rest of the 2 s is contact.
            body.velocity = (along - wallNormal) * 3f;
            engine.Tick(0.02f);
        }

        Vector3 offset = body.transform.position - wallCenter;
        Assert.Equal(1f, Vector3.Dot(offset, wallNormal), 2); // half the wall plus the radius
        Assert.Equal(6f, Vector3.Dot(offset, along), 1);       // 3 units/s for 2 s
    }

    public enum FrozenYPush { Gravity, MoveTarget, BallContact, DynamicContact }

    /// <summary>A body frozen in y keeps its height whatever would move it: gravity, a move target, a contact with a sloped normal.</summary>
    [Theory]
    [InlineData(FrozenYPush.Gravity)]
    [InlineData(FrozenYPush.MoveTarget)]
    [InlineData(FrozenYPush.BallContact)]
    [InlineData(FrozenYPush.DynamicContact)]
    public void Body_frozen_in_y_keeps_its_height_and_still_moves_across(FrozenYPush push)
    {
        using var engine = EngineInstance.Create();
        var body = Capsule("Body", new Vector3(10, 0, 10));
        body.constraints = RigidbodyConstraints.FreezePositionY;
        body.useGravity = push == FrozenYPush.Gravity;
        // The ball's centre is (1.2, -0.7, 0.1) away from the centre of the capsule's lower cap,
        // about 1.39 against radii that add up to 1.5. They overlap from the start, with a normal
        // that would lift a free body.
        if (push == FrozenYPush.BallContact)
        {
            var ball = new GameObject("Ball");
            ball.transform.position = new Vector3(11.2f, -1.2f, 10.1f);
            ball.AddComponent<SphereCollider>().radius = 1f;
        }
        // The nearest points of the two capsule axes are about 0.86 apart, less than the 1 needed
        // to clear, and 0.3 of that is height, so this push is sloped too.
        var other = push == FrozenYPush.DynamicContact ? Capsule("Other", new Vector3(10.8f, -1.3f, 10.1f)) : null;
        if (other != null) other.useGravity = false;

        for (int i = 0; i < 50; i++)
        {
            // The move target asks for 0.05 of height per step. The other cases hand back the
            // body's own y velocity, so vertical speed that slipped past the freeze would not be
            // wiped out here.
            if (push == FrozenYPush.MoveTarget) body.MovePosition(body.position + new Vector3(0.05f, 0.05f, 0f));
            else body.velocity = new Vector3(2f, body.velocity.Y, 0f);
            engine.Tick(0.02f);
        }

        Assert.Equal(0f, body.transform.position.Y, 4);
        Assert.Equal(0f, body.velocity.Y, 4);
        Assert.NotEqual(new Vector3(10, 0, 10), body.transform.position);
    }

    [Fact]
    public void Bodies_walking_into_each_other_do_not_pass()
    {
        using var engine = EngineInstance.Create();
        Floor();
        var left = Capsule("Left", new Vector3(10, 1, 10));
        var right = Capsule("Right", new Vector3(14, 1, 10));

        // The gap of 4 closes at 4 units/s and reaches 1 after about 0.75 s, so the bodies press
        // on each other for most of the 3 s.
        for (int i = 0; i < 150; i++)
        {
            left.velocity = new Vector3(2, left.velocity.Y, 0);
            right.velocity = new Vector3(-2, right.velocity.Y, 0);
            engine.Tick(0.02f);
        }

        // The gap is signed, so bodies that had passed through would give a negative number. The
        // sum stays at 10 + 14 only if both give way equally.
        float gap = right.transform.position.X - left.transform.position.X;
        Assert.InRange(gap, 0.99f, 1.05f);
        Assert.Equal(24f, left.transform.position.X + right.transform.position.X, 1);
    }

    [Fact]
    public void Kinematic_body_pushes_a_dynamic_one_and_is_not_pushed()
    {
        using var engine = EngineInstance.Create();
        Floor();
        var pusher = Capsule("Pusher", new Vector3(10, 1, 10));
        pusher.isKinematic = true;
        var box = Capsule("Pushed", new Vector3(11.5f, 1, 10));

        for (int i = 1; i <= 50; i++)
        {
            // Targets are absolute and end at 12.5. The pusher makes contact at x = 10.5 and the
            // other body must then stay at least 1 ahead, at 13.5 less 0.01 of slack.
            pusher.MovePosition(new Vector3(10 + i * 0.05f, 1, 10));
            engine.Tick(0.02f);
        }

        Assert.Equal(new Vector3(12.5f, 1, 10), pusher.transform.position);
        Assert.True(box.transform.position.X >= 13.49f, $"pushed body at {box.transform.position}");
    }

    [Fact]
    public void Heavier_body_gives_way_less()
    {
        using var engine = EngineInstance.Create();
        Physics.gravity = Vector3.Zero;
        var light = Capsule("Light", new Vector3(10, 1, 10));
        var heavy = Capsule("Heavy", new Vector3(10.5f, 1, 10));
        heavy.mass = 3f;

        // One tick resolves the whole overlap of 0.5, shared in inverse proportion to mass: with 1
        // against 3 the light body moves 3/4 of it, 0.375, and the heavy one 1/4, 0.125.
        engine.Tick(0.02f);

        Assert.Equal(10f - 0.375f, light.transform.position.X, 3);
        Assert.Equal(10.5f + 0.125f, heavy.transform.position.X, 3);
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]           // 10 N / 2 kg * 0.02 s
    [InlineData(ForceMode.Acceleration, 0.2f)]    // 10 m/s² * 0.02 s
    [InlineData(ForceMode.Impulse, 5f)]           // 10 N s / 2 kg
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void AddForce_changes_velocity_by_mode_at_the_next_step(ForceMode mode, float expected)
    {
        using var engine = EngineInstance.Create();
        var body = Capsule("Body", Vector3.Zero);
        body.useGravity = false;
        body.mass = 2f;

        body.AddForce(new Vector3(10, 0, 0), mode);
        // A force waits for the next tick, so the velocity is still zero. That tick changes the
        // velocity before moving the body, hence a first move of expected * 0.02, and the second
        // tick finds no force left.
        Assert.Equal(Vector3.Zero, body.velocity);
        engine.Tick(0.02f);
        Assert.Equal(expected, body.velocity.X, 4);
        Assert.Equal(expected * 0.02f, body.transform.position.X, 4);
        engine.Tick(0.02f);
        Assert.Equal(expected, body.velocity.X, 4);
    }

    [Fact]
    public void Drag_slows_and_kinematic_bodies_ignore_forces_and_gravity()
    {
        using var engine = EngineInstance.Create();
        var dragged = Capsule("Dragged", Vector3.Zero);
        dragged.useGravity = false;
        dragged.drag = 5f;
        dragged.velocity = new Vector3(10, 0, 0);
        var kinematic = Capsule("Kinematic", new Vector3(50, 5, 50));
        kinematic.isKinematic = true;
        kinematic.AddForce(new Vector3(0, 100, 0), ForceMode.Impulse);

        Run(engine, 50);

        // After 1 s the drag must have taken at least nine tenths of the speed without stopping or
        // reversing the body.
        Assert.InRange(dragged.velocity.X, 0.01f, 1f);
        Assert.Equal(new Vector3(50, 5, 50), kinematic.transform.position);
    }

    [Fact]
    public void MovePosition_into_a_wall_ends_outside_it()
    {
        using var engine = EngineInstance.Create();
        Physics.gravity = Vector3.Zero;
        Wall(new Vector3(20, 1, 20), new Vector3(1, 2, 10));
        var body = Capsule("Body", new Vector3(15, 1, 20));

        // The target is 0.3 past the near face at x = 19.5. The shortest way out is back through
        // that face, leaving the centre one radius before it.
        body.MovePosition(new Vector3(19.8f, 1, 20));
        engine.Tick(0.02f);

        Assert.Equal(19f, body.transform.position.X, 3);
    }

    [Fact]
    public void Colliders_follow_a_body_added_later_and_children_move_with_it()
    {
        using var engine = EngineInstance.Create();
        Physics.gravity = Vector3.Zero;
        var go = new GameObject("Body");
        go.AddComponent<SphereCollider>();
        var child = new GameObject("Child", go.transform);
        child.transform.localPosition = new Vector3(0, 0, 2);
        child.AddComponent<BoxCollider>();
        var body = go.AddComponent<Rigidbody>();
        body.velocity = new Vector3(10, 0, 0);

        Run(engine, 5);

        // 5 steps at 10 units/s bring the body to x = 1, where the rays run. From behind, the
        // first meets the sphere before the child; from the front, the second meets the child's
        // box first.
        Assert.True(Physics.Raycast(new Vector3(1, 0, -5), Vector3.UnitZ, out RaycastHit hit));
        Assert.Equal(go.GetComponent<SphereCollider>(), hit.collider);
        Assert.Equal(body, hit.rigidbody);
        Assert.True(Physics.Raycast(new Vector3(1, 0, 5), -Vector3.UnitZ, out hit));
        Assert.Equal(child.GetComponent<BoxCollider>(), hit.collider);

        EngineObject.DestroyImmediate(body);
        Run(engine, 1);
        Assert.Null(go.GetComponent<SphereCollider>()!.attachedRigidbody);
        Assert.True(Physics.Raycast(new Vector3(1, 0, -5), Vector3.UnitZ, out hit));
    }

    [Fact]
    public void Copies_of_a_template_body_are_separate_bodies()
    {
        using var engine = EngineInstance.Create();
        Physics.gravity = Vector3.Zero;
        var template = GameObject.CreateTemplate("Runner");
        template.AddComponent<CapsuleCollider>();
        template.AddComponent<Rigidbody>();

        var first = EngineObject.Instantiate(template, new Vector3(10, 1, 10), Quaternion.Identity);
        // Copied from a live object, not from the template. The counts of 2 below also show that
        // the template itself adds no body or collider to the world.
        var second = EngineObject.Instantiate(first, new Vector3(20, 1, 10), Quaternion.Identity);
        first.GetComponent<Rigidbody>()!.velocity = new Vector3(0, 0, 5);
        Run(engine, 10);

        Assert.Equal(2, PhysicsWorld.Current.bodyCount);
        Assert.Equal(2, PhysicsWorld.Current.colliderCount);
        Assert.Equal(11f, first.transform.position.Z, 3);
        Assert.Equal(10f, second.transform.position.Z, 3);
        Assert.Same(second.GetComponent<Rigidbody>(), second.GetComponent<CapsuleCollider>()!.attachedRigidbody);
    }
}
