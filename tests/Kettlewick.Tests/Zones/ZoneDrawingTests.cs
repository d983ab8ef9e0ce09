/*
 * Checks the meshes drawn for the zone circles, the complete zone that ZoneFactory builds, the
 * arrow leading to it and the memory its frames allocate. The mesh tests use Drawn to hang one
 * visual under a scaled circle and RadiusRange to measure the result in mesh units. A circle's
 * scale is its diameter, so its rim lies at 0.5 in the mesh and a mesh length times the scale
 * gives world units. The factory tests run the whole zone instead, with the tests' own tuning.
 */
using Kettlewick.Tests.Zones.Helpers;
using Kettlewick.Tests.Core;
using Kettlewick.Core.Control;
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Zones.Building;
using Kettlewick.Zones.SafeZone;
using Kettlewick.Zones.Sequence;
using Kettlewick.Zones.Visuals;

namespace Kettlewick.Tests.Zones;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters for the
/// allocation measurement at the end of the class.
/// </summary>
[Collection(AllocationCollection.Name)]
public class ZoneDrawingTests : ZoneTest
{
    private static float RadiusRange(Mesh mesh, bool outer)
    {
        // Starts from the value that any vertex can replace, 0 for the largest distance and the
        // float maximum for the smallest.
        float r = outer ? 0f : float.MaxValue;
        foreach (var v in mesh.vertices)
        {
            float d = MathF.Sqrt(v.X * v.X + v.Z * v.Z);
            r = outer ? MathF.Max(r, d) : MathF.Min(r, d);
        }
        return r;
    }

    private static (GameObject circle, MeshFilter filter) Drawn<T>(float radius) where T : Behaviour, new()
    {
        var circle = Circle("Circle", new Vector3(50f, 0f, 50f), radius);
        // The part is a child of the circle and so inherits its scale. The filter and renderer are
        // added before the visual, so they exist when it starts.
        var part = new GameObject("Part", circle.transform);
        var filter = part.AddComponent<MeshFilter>();
        part.AddComponent<MeshRenderer>();
        part.AddComponent<T>();
        return (circle, filter);
    }

    [Fact]
    public void A_band_lies_inside_the_rim_and_is_reshaped_only_when_its_width_has_drifted_noticeably()
    {
        var (circle, filter) = Drawn<ZoneRing>(20f);
        Frames(1);
        var mesh = filter.sharedMesh!;
        int shaped = mesh.version;
        Assert.Equal(0.5f, RadiusRange(mesh, outer: true), 1e-4f);
        // The band is 0.8 world units wide, which is 0.02 in the mesh at a diameter of 40.
        Assert.Equal(0.8f, (0.5f - RadiusRange(mesh, outer: false)) * 40f, 1e-3f);

        // At a diameter of 38 the old mesh draws a band 0.76 wide, only 5% off, so it is kept. At
        // 32 it would be 0.64, 20% off, and is reshaped.
        circle.transform.localScale = new Vector3(38f, 1f, 38f);
        Frames(3);
        Assert.Equal(shaped, mesh.version);

        circle.transform.localScale = new Vector3(32f, 1f, 32f);
        Frames(1);
        // The same mesh object is refilled, so a reshape shows in its version and not in a new
        // reference.
        Assert.Same(mesh, filter.sharedMesh);
        Assert.NotEqual(shaped, mesh.version);
        Assert.Equal(0.8f, (0.5f - RadiusRange(mesh, outer: false)) * 32f, 1e-3f);

        // With a radius of 0.5 the band is wider than the circle, so its inner edge must stop at
        // the centre and fill the disc.
        circle.transform.localScale = new Vector3(1f, 1f, 1f);
        Frames(1);
        Assert.Equal(0f, RadiusRange(mesh, outer: false), 1e-4f);
    }

    [Fact]
    public void The_outside_tint_starts_at_the_rim_and_covers_the_arena_while_the_circle_shrinks_to_a_point()
    {
        var (circle, filter) = Drawn<ZoneShade>(160f);
        int reshapes = 0, version = -1;
        // Shrinks by 2% a frame for roughly 590 frames, of which at most 20 may reshape the mesh.
        for (float r = 160f; r > 0.001f; r *= 0.98f)
        {
            circle.transform.localScale = new Vector3(2f * r, 1f, 2f * r);
            Frames(1);
            var mesh = filter.sharedMesh!;
            if (mesh.version != version) reshapes++;
            version = mesh.version;
            Assert.Equal(0.5f, RadiusRange(mesh, outer: false), 1e-4f);
            // The outer edge is converted to world units and must stay at least 340 from the
            // centre. Circles under 0.01 across are exempt, as the mesh would need an enormous
            // outer radius.
            Assert.True(RadiusRange(mesh, outer: true) * 2f * r >= 340f || 2f * r < 0.01f, $"the tint ends inside the arena at radius {r}");
        }
        Assert.InRange(reshapes, 2, 20);
    }

    [Fact]
    public void The_factory_builds_a_running_zone_with_circles_texts_sequence_and_a_hidden_arrow()
    {
        var zone = ZoneFactory.Create(null, WithDamage(7f));
        Frames(1);

        // The changed damage shows that the factory uses the data it is given.
        Assert.Equal(7f, zone.logic.Damage);

        Assert.Same(zone.logic, ZoneLogic.Get());
        Assert.Equal(ZoneState.Waiting, zone.logic.State);
        Assert.Equal(160f, ZoneLogic.redRadius());
        Assert.Equal(new Vector3(112f, 0.05f, 112f), ZoneLogic.redCenter());
        Assert.Equal("0:30", zone.notices.timeText.text);
        Assert.False(zone.notices.countdown.activeSelf);
        Assert.False(zone.notices.collapse.activeSelf);
        foreach (var circle in new[] { zone.logic.RedZone!, zone.logic.WhiteZone! })
            Assert.NotNull(circle.GetComponentInChildren<ZoneRing>()!.GetComponent<MeshFilter>()!.sharedMesh);
        Assert.True(zone.logic.RedZone!.GetComponentInChildren<ZoneShade>()!.GetComponent<MeshRenderer>()!.sharedMaterial.isTransparent);

        Assert.Same(zone.sequence, Zone.Instance);
        Assert.Equal(6, zone.sequence.ZoneCircles.Count);
        Assert.Equal((1, 4), (zone.sequence.FirstZoneCircle.Length, zone.sequence.LastZoneCircle.Length));
        Assert.False(zone.wayToZone.gameObject.activeSelf);
        Assert.False(zone.wayToZone.billboard);
    }

    [Fact]
    public void The_human_players_arrow_points_to_the_sequences_circle_while_outside_it()
    {
        using var world = new MatchWorld();
        var zone = ZoneFactory.Create(null, TestTuning.Zone);
        var human = world.Spawn("Human", new Vector3(112f, 0f, 112f), user: true);
        human.GetComponent<UserControl>()!.wayToZone = zone.wayToZone;
        Frames(2);
        Assert.False(zone.wayToZone.gameObject.activeSelf);

        human.transform.position = new Vector3(112f, 0f, -60f);
        Frames(1);
        Assert.True(zone.wayToZone.gameObject.activeSelf);
        // The human stands 172 units from the centre, 22 outside a circle of radius 150, and the
        // arrow is twice that long. The red circle's radius of 160 would give 24, so this also
        // tells which circle is used.
        Assert.Equal(2f * (172f - 150f), zone.wayToZone.size.Y, 0.01f);
    }

    [Fact]
    public void Frames_of_a_running_zone_allocate_nothing_outside_its_phase_changes()
    {
        var zone = ZoneFactory.Create(null, TestTuning.Zone);
        // Measuring begins well after startup, so the cost of building the zone is not counted.
        RunTo(26f);
        long allocated = 0;
        int phaseChanges = 0;
        while (Time.time < 150f)
        {
            // A frame belongs to a phase change if the state, the shrinking flag or the step
            // differs after it. Such a frame is counted but its bytes are dropped; the bytes of
            // the other frames must add up to exactly 0.
            var phase = (zone.logic.State, zone.sequence.IsShrinking, zone.sequence.CurStep);
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frames(1);
            long frame = GC.GetAllocatedBytesForCurrentThread() - before;
            // A new phase starts its timed routines.
            if (phase != (zone.logic.State, zone.sequence.IsShrinking, zone.sequence.CurStep)) phaseChanges++;
            else allocated += frame;
        }

        // Guards against an empty success: a zone that stood still would allocate nothing either.
        Assert.True(phaseChanges >= 6, $"only {phaseChanges} phase changes");
        Assert.Equal(0L, allocated);
    }

    private static ZoneData WithDamage(float damage)
    {
        var data = TestTuning.Zone;
        data.damage = damage;
        return data;
    }
}
