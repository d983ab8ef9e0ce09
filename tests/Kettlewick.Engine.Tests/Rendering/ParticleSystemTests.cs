/*
 * Checks the particle system's pool limit, lifetimes, motion, repeatability and allocations.
 * Particles come from Emit or Play, and simulated time passes only through Frames or Tick, so the
 * ages below follow from frame count times step.
 */
using Kettlewick.Engine.Tests.Core;

namespace Kettlewick.Engine.Tests.Rendering;

[Collection(AllocationCollection.Name)]
public class ParticleSystemTests : EngineTest
{
    private ParticleSystem Make(Vector3 at)
    {
        var go = new GameObject("fx");
        go.transform.position = at;
        return go.AddComponent<ParticleSystem>();
    }

    [Fact]
    public void A_burst_fills_the_pool_up_to_its_size_and_dies_after_its_lifetime()
    {
        var ps = Make(Vector3.Zero);
        ps.maxParticles = 10;
        ps.startLifetime = new ValueRange(0.5f, 1f);
        ps.Emit(25);
        Assert.Equal(10, ps.particleCount);
        // 20 * 0.02 = 0.4 s is below the shortest lifetime of 0.5 s; the 40 frames after it bring
        // the age to 1.2 s, past the longest of 1 s.
        Frames(20, 0.02f);
        Assert.True(ps.particleCount > 0);
        Frames(40, 0.02f);
        Assert.False(ps.isAlive);
    }

    [Fact]
    public void Particles_leave_within_the_cone_fall_with_gravity_and_stay_in_the_bounds()
    {
        var ps = Make(new Vector3(0f, 10f, 0f));
        // A quarter turn about Y points the emitter along X, hence the comparison with UnitX
        // below.
        ps.transform.rotation = Rotation.Euler(0f, 90f, 0f);
        ps.spreadAngle = 10f;
        ps.gravityModifier = 1f;
        ps.startSpeed = 5f;
        ps.startLifetime = 5f;
        ps.Emit(30);
        foreach (var p in ps.particles)
            Assert.True(Vector3.Dot(Vector3.Normalize(p.velocity), Vector3.UnitX) > MathF.Cos(10.5f * Mathf.Deg2Rad));
        // The upward start speed is at most 5 * sin 10° = 0.87, which half a second of gravity
        // outweighs, and a lifetime of 5 s keeps the particles alive.
        Frames(25, 0.02f);
        foreach (var p in ps.particles)
        {
            Assert.True(p.position.Y < 10f);
            Assert.True(p.velocity.Y < 0f);
            Assert.True(ps.bounds.Contains(p.position));
        }
    }

    [Fact]
    public void The_same_seed_replays_the_same_particles()
    {
        static Vector3[] Run()
        {
            using var engine = EngineInstance.Create(42);
            engine.Log.WriteToConsole = false;
            var ps = new GameObject("fx").AddComponent<ParticleSystem>();
            ps.Emit(8);
            for (int i = 0; i < 5; i++) engine.Tick(0.02f);
            return ps.particles.ToArray().Select(p => p.position).ToArray();
        }
        var first = Run();
        var second = Run();
        // Run made engines of its own, so the fixture's engine is made current again.
        Engine.Bind();
        Assert.Equal(first, second);
    }

    [Fact]
    public void Repeated_bursts_allocate_nothing()
    {
        var ps = Make(Vector3.Zero);
        ps.maxParticles = 100;
        // Warm-up bursts fill the pool before counting starts.
        for (int i = 0; i < 3; i++)
        {
            ps.Play();
            Frames(10);
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            ps.Play();
            Frames(3);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
