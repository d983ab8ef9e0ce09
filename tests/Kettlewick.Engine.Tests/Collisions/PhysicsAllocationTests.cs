/*
 * Checks that physics steps allocate no managed memory once warmed up. Each test builds a scene,
 * runs the operations once so that buffers can grow, reads the thread's allocation counter,
 * repeats or enlarges the work and expects a difference of zero. Anything that allocates in the
 * test itself, such as a LINQ query, has to stay outside the two readings.
 */
using System.Numerics;
using Kettlewick.Engine;
using PhysicsQueries = Kettlewick.Engine.Collisions.Physics;
using Kettlewick.Engine.Tests.Core;

namespace Kettlewick.Engine.Tests.Collisions;

/// <summary>
/// Counts contact events in a plain integer, since building text as ContactRecorder does would
/// itself allocate.
/// </summary>
public sealed class ContactCounter : Behaviour
{
    public int Count;

    protected internal override void OnTriggerEnter(Collider other) => Count++;
    protected internal override void OnTriggerExit(Collider other) => Count++;
    protected internal override void OnCollisionEnter(Collision collision) => Count++;
    protected internal override void OnCollisionExit(Collision collision) => Count++;
}

/// <summary>
/// xUnit runs the classes of one collection one after another, not in parallel.
/// </summary>
[Collection(AllocationCollection.Name)]
public class PhysicsAllocationTests
{
    [Fact]
    public void Bodies_switched_on_again_under_ids_that_statics_took_meanwhile_allocate_nothing()
    {
        using var engine = EngineInstance.Create();
        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(20, -0.5f, 20);
        floor.AddComponent<BoxCollider>().size = new Vector3(40, 1, 40);
        GameObject Place(string name, float x, float z)
        {
            var go = new GameObject(name);
            go.transform.position = new Vector3(x, 1, z);
            go.AddComponent<SphereCollider>();
            return go;
        }
        var bodies = Enumerable.Range(0, 16).Select(i => Place("Body", 2 + 2 * i, 10)).ToList();
        foreach (var b in bodies) b.AddComponent<Rigidbody>().isKinematic = true;
        var props = Enumerable.Range(0, 16).Select(i => Place("Prop", 2 + 2 * i, 30)).ToList();
        // The order shapes the case: going off, the bodies leave before the props arrive; coming
        // back, the bodies arrive while the props are still on.
        void Swap(bool bodiesOn)
        {
            foreach (var b in bodies) b.SetActive(bodiesOn);
            foreach (var p in props) p.SetActive(!bodiesOn);
            engine.Tick(0.02f);
        }
        // Both directions run once before measuring, so first-time growth is not counted.
        Swap(bodiesOn: true);
        Swap(bodiesOn: false);
        // These arrive while the bodies are off and stay on. In the measured swap 49 objects are
        // briefly on together (the floor and three groups of 16), where the earlier peak was 33.
        var more = Enumerable.Range(0, 16).Select(i => Place("Late prop", 2 + 2 * i, 35)).ToList();
        engine.Tick(0.02f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Swap(bodiesOn: true);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void More_colliders_and_bodies_switched_off_at_once_than_ever_before_allocate_nothing()
    {
        using var engine = EngineInstance.Create();
        GameObject Place(string name, int i, float y)
        {
            var go = new GameObject(name);
            // Lays objects out in rows of 20, 3 apart: i = 45 gives x = 15 and z = 6.
            go.transform.position = new Vector3(i % 20 * 3, y, i / 20 * 3);
            go.AddComponent<BoxCollider>();
            return go;
        }
        var crates = Enumerable.Range(0, 300).Select(i => Place("Crate", i, 0.5f)).ToList();
        // Bodies standing among the crates keep lists of the statics near them, handed back as they go.
        var bodies = Enumerable.Range(0, 150).Select(i => Place("Body", i, 1.6f)).ToList();
        foreach (var b in bodies) b.AddComponent<Rigidbody>().isKinematic = true;
        // From here the list holds all 450 objects, so the measured loop switches off bodies too.
        crates.AddRange(bodies);
        engine.Tick(0.02f);
        void Blink(GameObject go)
        {
            go.SetActive(false);
            engine.Tick(0.02f);
            go.SetActive(true);
            engine.Tick(0.02f);
        }
        // The warm-up switches off one crate and one body, each alone. The measured part then
        // removes 450 at once, so room for that many must already exist.
        Blink(crates[0]);
        Blink(bodies[0]);

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var crate in crates) crate.SetActive(false);
        engine.Tick(0.02f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Steady_steps_with_events_queries_and_pooled_bodies_allocate_nothing()
    {
        using var engine = EngineInstance.Create();
        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(50, -0.5f, 50);
        floor.AddComponent<BoxCollider>().size = new Vector3(100, 1, 100);
        for (int i = 0; i < 20; i++)
        {
            var zone = new GameObject("Zone");
            zone.transform.position = new Vector3(5 + i * 4, 1, 50);
            zone.AddComponent<SphereCollider>().isTrigger = true;
            zone.AddComponent<ContactCounter>();
            var post = new GameObject("Post");
            post.transform.position = new Vector3(5 + i * 4, 1, 54);
            post.AddComponent<CapsuleCollider>();
        }
        var walkers = new List<Rigidbody>();
        for (int i = 0; i < 20; i++)
        {
            var go = new GameObject("Walker");
            go.transform.position = new Vector3(5 + i * 4, 1, 47);
            go.AddComponent<CapsuleCollider>();
            go.AddComponent<ContactCounter>();
            walkers.Add(go.AddComponent<Rigidbody>());
        }
        // A pooled projectile: switched off and on again, as a weapon's pool does.
        var bullet = new GameObject("Bullet");
        bullet.transform.position = new Vector3(50, 1, 20);
        bullet.AddComponent<SphereCollider>().radius = 0.1f;
        bullet.AddComponent<Rigidbody>().useGravity = false;
        // A static collider pushed about every frame, as a door or a carried prop is.
        var sign = new GameObject("Sign");
        sign.AddComponent<BoxCollider>();
        var hits = new RaycastHit[8];
        var found = new Collider[8];
        // Kept outside Frames so that the second call carries on from the first. 240 is a multiple
        // of the cycles of 120, 10 and 3 frames used below, so the measured run repeats the
        // warm-up's pattern.
        int frame = 0;
        void Frames(int count)
        {
            for (int i = 0; i < count; i++, frame++)
            {
                // Reverses every 60 frames. At 6 units a second that is up to 7.2 units each way,
                // enough to cross the zone at z = 50 and reach the post at z = 54.
                float vz = frame / 60 % 2 == 0 ? 6f : -6f;
                foreach (var w in walkers) w.velocity = new Vector3(0, w.velocity.Y, vz);
                // On for five frames, off for five.
                bullet.SetActive(frame % 10 < 5);
                sign.transform.position = new Vector3(30 + frame % 3, 1, 70);
                // Results go to out parameters or to the two arrays made above, so the queries
                // need no new arrays.
                PhysicsQueries.Raycast(new Vector3(0, 1, 50), Vector3.UnitX, out _, 100f);
                PhysicsQueries.RaycastNonAlloc(new Vector3(0, 1, 54), Vector3.UnitX, hits, 100f);
                PhysicsQueries.OverlapSphereNonAlloc(new Vector3(40, 1, 50), 6f, found);
                PhysicsQueries.SphereCast(new Vector3(50, 1, 0), 0.5f, Vector3.UnitZ, out _, 100f);
                engine.Tick(0.02f);
            }
        }

        Frames(240);
        // Read before the allocation counter, because Sum and its lambda may allocate.
        int eventsBefore = walkers.Sum(w => w.GetComponent<ContactCounter>()!.Count);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(240);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Guards against an idle run passing. Four crossings by 20 walkers, each with an enter and
        // an exit, make about 160 trigger events, well above 40.
        Assert.True(walkers.Sum(w => w.GetComponent<ContactCounter>()!.Count) > eventsBefore + 40, "walkers kept entering and leaving");
        Assert.Equal(0, allocated);
    }
}
