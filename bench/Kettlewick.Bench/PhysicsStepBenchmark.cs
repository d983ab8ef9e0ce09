/*
 * Times the physics world alone: Step steers the walkers and then calls the world's own step, not
 * an engine tick. Setup scatters the static colliders, waypoints and walkers and runs 500 steps,
 * 10 simulated seconds, before anything is measured. Each walker keeps an index into the shared
 * waypoint table and moves on to another entry when it comes near its target, so the crowd keeps
 * moving however long the run lasts.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Kettlewick.Engine;
using EngineRandom = Kettlewick.Engine.Mathematics.Random;
using Kettlewick.Engine.Collisions;
using Kettlewick.Engine.Core;
using Kettlewick.Engine.Mathematics;
using Kettlewick.Engine.SceneGraph;

namespace Kettlewick.Bench;

/// <summary>
/// One physics step of a full arena: a floor and 1,999 other static boxes and spheres over 224 x 224,
/// 200 dynamic capsules walking towards changing waypoints; 30 triggers (15 static zones, 15 walkers).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PhysicsStepBenchmark
{
    private const int StaticCount = 2000;
    private const int WalkerCount = 200;
    private const float Speed = 4f;

    private EngineInstance engine = null!;
    private PhysicsWorld world = null!;
    private readonly Rigidbody[] walkers = new Rigidbody[WalkerCount];
    private readonly int[] waypoint = new int[WalkerCount];
    /// <summary>
    /// The length must stay a power of two, because Step wraps indices with a bit mask.
    /// </summary>
    private readonly Vector3[] waypoints = new Vector3[1024];

    [GlobalSetup]
    public void Setup()
    {
        engine = EngineInstance.Create(seed: 7);
        world = PhysicsWorld.Current;

        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(112, -0.5f, 112);
        floor.AddComponent<BoxCollider>().size = new Vector3(224, 1, 224);
        // Starts at 1 because the floor counts as the first of the 2,000. Even numbers make 999
        // boxes, odd ones 1,000 spheres.
        for (int i = 1; i < StaticCount; i++)
        {
            var go = new GameObject("Static");
            go.transform.position = new Vector3(EngineRandom.Range(0f, 224f), 1f, EngineRandom.Range(0f, 224f));
            go.transform.rotation = Rotation.Euler(0, EngineRandom.Range(0f, 360f), 0);
            Collider c;
            if (i % 2 == 0)
            {
                var box = go.AddComponent<BoxCollider>();
                box.size = new Vector3(EngineRandom.Range(0.5f, 4f), 2f, EngineRandom.Range(0.5f, 4f));
                c = box;
            }
            else
            {
                var sphere = go.AddComponent<SphereCollider>();
                sphere.radius = EngineRandom.Range(0.3f, 1.5f);
                c = sphere;
            }
            // True for 133, 266 and so on to 1995, which gives 15 static triggers.
            c.isTrigger = i % 133 == 0;
        }

        for (int i = 0; i < waypoints.Length; i++)
            waypoints[i] = new Vector3(EngineRandom.Range(4f, 220f), 0f, EngineRandom.Range(4f, 220f));
        for (int i = 0; i < WalkerCount; i++)
        {
            var go = new GameObject("Walker");
            go.transform.position = new Vector3(EngineRandom.Range(4f, 220f), 1f, EngineRandom.Range(4f, 220f));
            // True for 0, 14 and so on to 196, which gives 15 trigger walkers.
            go.AddComponent<CapsuleCollider>().isTrigger = i % 14 == 0;
            walkers[i] = go.AddComponent<Rigidbody>();
            waypoint[i] = i;
        }

        for (int i = 0; i < 500; i++) Step();
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void Step()
    {
        for (int i = 0; i < walkers.Length; i++)
        {
            Rigidbody walker = walkers[i];
            Vector3 position = walker.transform.position;
            Vector3 to = waypoints[waypoint[i]] - position;
            // Height is ignored, since waypoints lie at y = 0 and walkers start at y = 1.
            to.Y = 0f;
            float distance = to.Length();
            // The new waypoint takes effect on the next step. The mask wraps the index: 1000 + 37
            // = 1037 becomes 13. As 37 is odd, a walker passes through all 1,024 entries before it
            // repeats.
            if (distance < 1.5f) waypoint[i] = (waypoint[i] + 37) & (waypoints.Length - 1);
            // Practically on the target the heading is zero, which avoids dividing by a zero
            // distance.
            Vector3 heading = distance > 1e-3f ? to / distance * Speed : Vector3.Zero;
            // The vertical speed is kept, so steering does not cancel falling.
            walker.velocity = new Vector3(heading.X, walker.velocity.Y, heading.Z);
        }
        world.Step(0.02f);
    }
}
