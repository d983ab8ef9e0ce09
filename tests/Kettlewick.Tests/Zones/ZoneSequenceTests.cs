/*
 * Checks the shrinking safe zone by running it in a headless engine and reading its state at
 * chosen moments. The tests build a zone from a first and a last circle marker, adjust it through
 * a callback, then advance game time with Frames, RunTo or TimeWhen. The first frame builds the
 * list of planned circles; after it the zone alternates between waiting and shrinking, raising
 * events on the way. Loot removal, health loss and the visualizers are tested against that same
 * cycle, so their expected values follow from its timing. RunTo takes an absolute game time, not a
 * duration.
 */
using Kettlewick.Loot;
using Kettlewick.Tests.Zones.Helpers;
using Kettlewick.Zones.Sequence;
using Kettlewick.Content;
using Kettlewick.Core.Match;
using Kettlewick.Core.Seams;
using Kettlewick.Engine.UI;

namespace Kettlewick.Tests.Zones;

public class ZoneSequenceTests : ZoneTest
{
    // Blends that turn a first radius of 100 and a last of 10 into 80, 60, 40 and 25.
    private static readonly SizeCurve ExampleCurve = new(
        Vector2.Zero, new(1f / 6f, 2f / 9f), new(2f / 6f, 4f / 9f), new(3f / 6f, 6f / 9f), new(4f / 6f, 5f / 6f), Vector2.One);

    /// <summary>
    /// The callback runs after the defaults are set, so a test can override them or add listeners
    /// before the first frame starts the sequence.
    /// </summary>
    private static Zone Example(Action<Zone>? configure = null) =>
        Sequence(new Vector3(20f, 3f, 20f), 100f, new Vector3(110f, 7f, 200f), 10f, zone =>
        {
            zone.transform.position = new Vector3(0f, 1f, 0f);
            zone.ZoneCirclesSizeCurve = ExampleCurve;
            configure?.Invoke(zone);
        });

    [Fact]
    public void The_plan_blends_between_the_markers_and_shrinks_one_and_a_half_seconds_per_unit_of_radius()
    {
        var zone = Example();
        Frames(1);

        // Each radius is 100 - 90 * blend, using the curve's second coordinate: 2/9 gives 80 and
        // 5/6 gives 25.
        Assert.Equal([100f, 80f, 60f, 40f, 25f, 10f], zone.ZoneCircles.Select(c => MathF.Round(c.PositionAndRadius.Radius, 3)));
        // A circle stores the time needed to reach the next one: (100 - 80) * 1.5 = 30 and (40 -
        // 25) * 1.5 = 22.5. The last has no successor, hence 0.
        Assert.Equal([30f, 30f, 30f, 22.5f, 22.5f, 0f], zone.ZoneCircles.Select(c => MathF.Round(c.ShrinkingTime, 2)));
        Assert.All(zone.ZoneCircles, c => Assert.Equal(20f, c.StartDelay));
        Assert.Equal(new Vector3(20f, 3f, 20f), zone.ZoneCircles[0].PositionAndRadius.Position);
        Assert.Equal(new Vector3(110f, 7f, 200f), zone.ZoneCircles[5].PositionAndRadius.Position);
        // The blend here is 4/9, so x = 20 + 90 * 4/9 = 60 and z = 20 + 180 * 4/9 = 100. The
        // height of 1 comes from the zone's own transform, while the two end circles keep their
        // markers' heights.
        var third = zone.ZoneCircles[2].PositionAndRadius.Position;
        Assert.True(Vector3.Distance(new Vector3(60f, 1f, 100f), third) < 1e-3f, $"third circle at {third}");
    }

    [Fact]
    public void The_current_circle_waits_then_shrinks_onto_each_planned_circle_until_the_last()
    {
        var zone = Example();
        int waits = 0, shrinks = 0, ends = 0;
        zone.Events.StartWaitingForShrinking.AddListener(_ => waits++);
        zone.Events.AreaStartShrinking.AddListener(_ => shrinks++);
        zone.Events.EndOfLastStep.AddListener(_ => ends++);

        RunTo(19.9f);
        Assert.False(zone.IsShrinking);
        Assert.Equal(100f, zone.CurrentSafeZone.Radius);
        Assert.Equal(80f, zone.NextSafeZone.Radius, 1e-3f);
        // The shrink starts at 20 s and lasts 30 s, so 35 s is halfway from 100 to 80.
        RunTo(35f);
        Assert.True(zone.IsShrinking);
        Assert.Equal(90f, zone.CurrentSafeZone.Radius, 0.1f);
        RunTo(50.1f);
        Assert.False(zone.IsShrinking);
        Assert.Equal(1, zone.CurStep);
        Assert.Equal(80f, zone.CurrentSafeZone.Radius, 1e-3f);

        float end = TimeWhen(() => ends > 0);
        // Six circles give five waits of 20 s and shrinks totalling 135 s, 235 s in all. The last
        // circle's own delay is not waited for. The tolerance absorbs frame rounding at the phase
        // changes.
        Assert.Equal(5 * 20f + 135f, end, 0.2f);
        RunTo(end + 30f);
        Assert.Equal((5, 5, 1), (waits, shrinks, ends));
        // The end state is IsShrinking left true with CurStep on the last index, so IsShrinking
        // alone does not mean that the circle is still moving.
        Assert.True(zone.IsShrinking);
        Assert.Equal(5, zone.CurStep);
        Assert.Equal(10f, zone.CurrentSafeZone.Radius, 1e-3f);
        Assert.True(Vector3.Distance(new Vector3(110f, 7f, 200f), zone.CurrentSafeZone.Position) < 1e-3f);
    }

    [Fact]
    public void A_shrink_of_no_length_still_puts_the_circle_on_its_target()
    {
        // Equal radii make the shrinking time zero, so the move of position has to complete
        // without any elapsed time to interpolate over.
        var zone = Sequence(new Vector3(20f, 0f, 20f), 10f, new Vector3(80f, 0f, 80f), 10f, z => z.StepsToEnd = 2);

        RunTo(20.1f);

        Assert.Equal(new Vector3(80f, 0f, 80f), zone.CurrentSafeZone.Position);
        Assert.True(zone.IsShrinking);
        Assert.Equal(1, zone.CurStep);
    }

    [Fact]
    public void Without_markers_the_sequence_warns_and_stays_idle()
    {
        var zone = new GameObject("Zone").AddComponent<Zone>();
        // Only the first marker is given; the missing last one is enough to prevent a plan.
        zone.FirstZoneCircle = [Marker(Vector3.Zero, 10f)];

        RunTo(30f);

        Assert.True(Logged(LogLevel.Warning, "has no first or no last circle marker"));
        Assert.Empty(zone.ZoneCircles);
        Assert.False(zone.IsShrinking);
        Assert.Same(zone, Zone.Instance);
    }

    [Fact]
    public void Every_waiting_phase_drops_loot_outside_the_safe_zone_from_the_registry()
    {
        var registry = new GameObject("GlobalVariables").AddComponent<GlobalVariables>();
        var safe = SafeZone(new Vector3(50f, 0f, 50f), 20f);
        var near = Loot(new Vector3(55f, 0f, 50f));
        var far = Loot(new Vector3(90f, 0f, 90f));
        registry.Loots.AddRange([near, far]);
        // Three circles of 30, 23.3 and 10: the second waiting phase begins after 20 s and a 10 s shrink.
        Sequence(new Vector3(50f, 0f, 50f), 30f, new Vector3(50f, 0f, 50f), 10f, z => z.StepsToEnd = 3);

        Frames(1);
        Assert.Equal([near], registry.Loots);
        // Scaling the red zone down leaves the near loot, 5 units from the centre, outside. It
        // must survive until 30 s, which shows that the check runs when a waiting phase begins and
        // not on every frame.
        safe.RedZone!.transform.localScale = new Vector3(2f, 1f, 2f);
        RunTo(29.9f);
        Assert.Equal([near], registry.Loots);
        RunTo(30.1f);
        Assert.Empty(registry.Loots);
    }

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(3, 4f)]
    public void A_simple_health_outside_the_current_circle_loses_the_step_plus_one_each_second(int step, float perSecond)
    {
        // With automatic startup off, the first frame still builds the plan but starts no phase,
        // leaving room to edit the timings before the manual start.
        var zone = Example(z => z.StartupTheZoneOnStart = false);
        Frames(1);
        for (int k = 0; k < zone.ZoneCircles.Count; k++)
        {
            // Circles before the wanted step pass in a fraction of a second, and the 1000 s delay
            // then holds the zone there while damage is counted.
            zone.ZoneCircles[k].StartDelay = k < step ? 0.1f : 1000f;
            zone.ZoneCircles[k].ShrinkingTime = 0.1f;
        }
        zone.StartWaitingForNewSafeZone();
        TimeWhen(() => zone.CurStep == step && !zone.IsShrinking);

        var target = new GameObject("Target");
        target.transform.position = new Vector3(500f, 0f, 500f);
        var text = UiKit.Label("Health", UiFactory.CreateCanvas("Canvas").transform, Vector2.Zero, Vector2.Zero, Vector2.One, "");
        var health = target.AddComponent<SimpleHealth>();
        health.HealthText = text;
        RunTo(Time.time + 2.5f);

        // Damage lands on the first frame and then once a second, so 2.5 s holds three hits. At
        // step 3 each costs 4, leaving 100 - 12 = 88.
        Assert.Equal(100f - 3f * perSecond, health.Health);
        Assert.Equal($"Health: <color=green>{100f - 3f * perSecond}</color>", text.text);
    }

    [Fact]
    public void A_simple_health_turns_red_at_25_and_is_destroyed_at_0()
    {
        Example();
        var target = new GameObject("Target");
        target.transform.position = new Vector3(500f, 0f, 500f);
        var text = UiKit.Label("Health", UiFactory.CreateCanvas("Canvas").transform, Vector2.Zero, Vector2.Zero, Vector2.One, "");
        var health = target.AddComponent<SimpleHealth>();
        health.Health = 27f;
        health.HealthText = text;

        Frames(1);
        Assert.Equal("Health: <color=green>26</color>", text.text);
        RunTo(1.5f);
        // The second hit lands at about 1 s and takes 26 to 25, so the red range includes 25
        // itself.
        Assert.Equal("Health: <color=red>25</color>", text.text);
        health.Health = 1f;
        RunTo(2.5f);
        Assert.Equal("Health: <color=red>0</color>", text.text);
        // The variable still holds a reference, so this relies on the engine's own == treating a
        // destroyed object as null; Assert.Null would test the reference instead.
        Assert.True(target == null);
    }

    [Fact]
    public void Visualizers_on_the_events_follow_the_current_and_the_next_circle()
    {
        var current = new GameObject("Current").AddComponent<CurrentSafeZoneVisualizer>();
        var next = new GameObject("Next").AddComponent<NextSafeZoneVisualizer>();
        next.scale = new Vector3(1f, 0.1f, 1f);
        var zone = Example(z =>
        {
            // Listeners must be attached before the first frame, because the first waiting event
            // is raised there and sets the positions and scales checked below.
            z.Events.StartWaitingForShrinking.AddListener(current.UpdateZone);
            z.Events.AreaIsShrinking.AddListener(current.UpdateZone);
            z.Events.StartWaitingForShrinking.AddListener(next.UpdateZone);
        });

        Frames(1);
        Assert.Equal(new Vector3(20f, 3f, 20f), current.transform.position);
        Assert.Equal(new Vector3(200f), current.transform.localScale);
        // The next circle's diameter of 2 * 80 = 160 is multiplied by the visualizer's scale, so
        // the height becomes 16.
        Assert.True(Vector3.Distance(new Vector3(160f, 16f, 160f), next.transform.localScale) < 1e-2f);
        RunTo(35f);
        Assert.Equal(new Vector3(2f * zone.CurrentSafeZone.Radius), current.transform.localScale);
        Assert.InRange(zone.CurrentSafeZone.Radius, 89f, 91f);
        Assert.Equal(zone.CurrentSafeZone.Position, current.transform.position);
        Assert.Same(zone, Zone.Instance);
        Assert.Equal(zone.CurrentSafeZone.Radius, ZoneCircles.Instance!.CurrentRadius);
    }

    [Fact]
    public void A_camera_facing_marker_turns_once_against_the_camera_view()
    {
        var camera = new GameObject("Camera").transform;
        camera.rotation = Rotation.Euler(60f, 30f, 0f);
        var marker = new GameObject("Marker").AddComponent<LookAtCamera>();
        marker.Camera = camera;
        var loose = new GameObject("Loose").AddComponent<LookAtCamera>();

        Frames(1);
        Vector3 facing = marker.transform.forward;
        // Turning the camera after the marker's first frame shows that the marker does not keep
        // following it.
        camera.rotation = Quaternion.Identity;
        Frames(1);

        // A camera looks along its rotated +Z, so the marker's forward must be the negative of
        // that direction.
        Assert.True(Vector3.Distance(-Vector3.Transform(Vector3.UnitZ, Rotation.Euler(60f, 30f, 0f)), facing) < 1e-4f);
        Assert.Equal(facing, marker.transform.forward);
        // Without a camera assigned, the component leaves its rotation untouched.
        Assert.Equal(Quaternion.Identity, loose.transform.rotation);
    }

    private static LootObject Loot(Vector3 position)
    {
        var loot = new GameObject("Loot").AddComponent<AmmoLoot>();
        loot.transform.position = position;
        return loot;
    }
}
