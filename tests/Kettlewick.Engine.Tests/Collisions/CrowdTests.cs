/*
 * Drives 40 capsule walkers towards the middle of an arena full of boxes and spheres for 300
 * steps, then checks that each still stands on the floor and overlaps neither a solid nor another
 * walker by more than a small tolerance. The fixed seed makes the random layout repeatable.
 */
using System.Numerics;
using Kettlewick.Engine;
using EngineRandom = Kettlewick.Engine.Mathematics.Random;

namespace Kettlewick.Engine.Tests.Collisions;

public class CrowdTests
{
    [Fact]
    public void Walkers_in_a_cluttered_arena_stay_on_the_floor_and_out_of_solids()
    {
        using var engine = EngineInstance.Create(seed: 3);
        var floor = new GameObject("Floor");
        // Half of the height of 1 puts the floor's top at y = 0.
        floor.transform.position = new Vector3(30, -0.5f, 30);
        floor.AddComponent<BoxCollider>().size = new Vector3(60, 1, 60);
        for (int i = 0; i < 150; i++)
        {
            var prop = new GameObject("Prop");
            prop.transform.position = new Vector3(EngineRandom.Range(0f, 60f), 1f, EngineRandom.Range(0f, 60f));
            prop.transform.rotation = Rotation.Euler(0, EngineRandom.Range(0f, 360f), 0);
            if (i % 2 == 0) prop.AddComponent<BoxCollider>().size = new Vector3(EngineRandom.Range(0.5f, 4f), 2f, EngineRandom.Range(0.5f, 4f));
            else prop.AddComponent<SphereCollider>().radius = EngineRandom.Range(0.3f, 1.5f);
        }
        var walkers = new List<Rigidbody>();
        for (int i = 0; i < 40; i++)
        {
            var go = new GameObject("Walker");
            go.transform.position = new Vector3(EngineRandom.Range(5f, 55f), 1f, EngineRandom.Range(5f, 55f));
            go.AddComponent<CapsuleCollider>();
            walkers.Add(go.AddComponent<Rigidbody>());
        }

        for (int step = 0; step < 300; step++)
        {
            foreach (var walker in walkers)
            {
                // The height is zeroed before the subtraction, so the heading is level and its
                // speed is 4.
                Vector3 heading = Vector3.Normalize(new Vector3(30, 0, 30) - walker.transform.position with { Y = 0 }) * 4f;
                // Y is carried over so that steering does not cancel falling or landing.
                walker.velocity = new Vector3(heading.X, walker.velocity.Y, heading.Z);
            }
            engine.Tick(0.02f);
        }

        var solids = new List<Collider>();
        PhysicsWorld.Current.GetStaticColliders(solids);
        // 150 props and the floor. Walkers have bodies and are not counted, so the loop below adds
        // them itself.
        Assert.Equal(151, solids.Count);
        foreach (var walker in walkers)
        {
            Assert.InRange(walker.transform.position.Y, 0.95f, 1.1f);
            CollisionShape body = walker.GetComponent<CapsuleCollider>()!.BuildShape();
            // Separation is negative when shapes overlap, so up to 0.05 of depth is accepted.
            foreach (var solid in solids.Concat(walkers.Where(w => w != walker).Select(w => (Collider)w.GetComponent<CapsuleCollider>()!)))
                Assert.True(ShapeContact.Separation(body, solid.BuildShape(), out _) > -0.05f, $"walker at {walker.transform.position} inside {solid.name}");
        }
    }
}
