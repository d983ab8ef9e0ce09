/*
 * Checks when behaviours get their callbacks, from waking to destruction, by running frames and
 * comparing the calls that Recorder components write to a list. Make builds a recorder, Frames
 * advances the engine, and OnUpdate lets a test act in the middle of a frame. Recorders may share
 * one list, which shows the order across objects. The call lists stay readable after the object is
 * destroyed, and several tests depend on that.
 */
namespace Kettlewick.Engine.Tests.Core;

public class LifecycleTests : EngineTest
{
    /// <summary>
    /// The object is inactive while the component is added, so Awake waits until the shared list is
    /// in place. Activating it then runs Awake and OnEnable at once, before Make returns.
    /// </summary>
    private Recorder Make(string name, List<string>? log = null)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        if (log is not null) r.Calls = log;
        go.SetActive(true);
        return r;
    }

    [Fact]
    public void Calls_come_in_engine_order_from_creation_to_destruction()
    {
        var r = Make("a");
        Frames(1);
        Destroy(r.gameObject);
        Frames(1);
        // The second round of updates is there because Destroy only takes effect at the end of the
        // frame that follows it.
        Assert.Equal(new[]
        {
            "a:Awake", "a:OnEnable", "a:Start", "a:FixedUpdate", "a:Update", "a:LateUpdate",
            "a:FixedUpdate", "a:Update", "a:LateUpdate", "a:OnDisable", "a:OnDestroy",
        }, r.Calls);
    }

    [Fact]
    public void Object_created_during_update_wakes_at_once_and_starts_before_its_first_update()
    {
        var log = new List<string>();
        var spawner = Make("spawner", log);
        Recorder? child = null;
        spawner.OnUpdate = s =>
        {
            if (child is null)
            {
                child = Make("child", log);
                log.Add("created");
            }
        };
        Frames(2);
        // The marker is written right after Make returns, so the two entries before it must be the
        // child's waking calls. Nothing of the child may follow up to the spawner's LateUpdate,
        // and its next call must be Start; a LateUpdate in the frame of its creation would take
        // that place and fail.
        int created = log.IndexOf("created");
        Assert.Equal(new[] { "child:Awake", "child:OnEnable" }, log.Skip(created - 2).Take(2));
        var restOfFrame = log.Skip(created + 1).TakeWhile(c => c != "spawner:LateUpdate").ToList();
        Assert.DoesNotContain(restOfFrame, c => c.StartsWith("child"));
        var later = log.Skip(created + 1 + restOfFrame.Count).Where(c => c.StartsWith("child")).ToList();
        Assert.Equal("child:Start", later[0]);
        Assert.Contains("child:Update", later);
    }

    [Fact]
    public void Inactive_objects_get_no_calls_and_wake_on_first_activation()
    {
        var go = new GameObject("sleeper");
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        Frames(3);
        Assert.Empty(r.Calls);
        go.SetActive(true);
        Frames(1);
        Assert.Equal(new[] { "sleeper:Awake", "sleeper:OnEnable", "sleeper:Start", "sleeper:FixedUpdate", "sleeper:Update", "sleeper:LateUpdate" }, r.Calls);
    }

    [Fact]
    public void Deactivating_a_parent_silences_its_children_and_reactivating_resumes_without_a_second_start()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c", parent.transform).AddComponent<Recorder>();
        Frames(1);
        parent.SetActive(false);
        // Cleared after the deactivation, so the calls it caused do not count. What follows
        // reactivation then shows OnEnable but no second Awake or Start.
        child.Calls.Clear();
        Frames(2);
        Assert.Empty(child.Calls);
        Assert.False(child.isActiveAndEnabled);
        parent.SetActive(true);
        Frames(1);
        Assert.Equal(new[] { "c:OnEnable", "c:FixedUpdate", "c:Update", "c:LateUpdate" }, child.Calls);
    }

    [Fact]
    public void Disabled_behaviour_before_start_starts_when_enabled()
    {
        var r = Make("late");
        // Make has already woken and enabled it, but no frame has run, so Start is still due.
        r.enabled = false;
        Frames(2);
        Assert.DoesNotContain("late:Start", r.Calls);
        r.enabled = true;
        Frames(1);
        Assert.Contains("late:Start", r.Calls);
        Assert.Equal(1, r.Calls.Count(c => c == "late:Update"));
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_immediate_acts_at_once()
    {
        var a = Make("a");
        var b = Make("b");
        Destroy(a.gameObject);
        Assert.True(a.gameObject);
        DestroyImmediate(b.gameObject);
        Assert.False(b.gameObject);
        Assert.Contains("b:OnDestroy", b.Calls);
        Frames(1);
        Assert.False(a);
        Assert.Contains("a:OnDestroy", a.Calls);
    }

    [Fact]
    public void Delayed_destroy_happens_after_its_time()
    {
        var a = Make("a");
        Destroy(a.gameObject, 0.5f);
        // 20 frames reach 0.4 s, short of the 0.5 s delay; 10 more reach 0.6 s.
        Frames(20, 0.02f);
        Assert.True(a.gameObject);
        Frames(10, 0.02f);
        Assert.False(a.gameObject);
    }

    [Fact]
    public void Destroying_a_component_leaves_its_object()
    {
        var a = Make("a");
        Frames(1);
        Destroy(a);
        Frames(1);
        Assert.False(a);
        Assert.True(a.gameObject);
        Assert.Null(a.gameObject.GetComponent<Recorder>());
    }

    [Fact]
    public void A_throwing_update_is_logged_with_its_object_and_the_others_still_run()
    {
        var before = Make("before");
        var thrower = Make("thrower");
        var after = Make("after");
        thrower.OnUpdate = _ => throw new InvalidOperationException("boom");
        Frames(2);
        Assert.True(Logged(LogLevel.Error, "'thrower'"));
        Assert.True(Logged(LogLevel.Error, "boom"));
        // Recorders made before and after the thrower must both get their two updates, so one
        // exception may not cut the round short on either side.
        Assert.Equal(2, before.Calls.Count(c => c.EndsWith(":Update")));
        Assert.Equal(2, after.Calls.Count(c => c.EndsWith(":Update")));
        Assert.Equal(2, after.Calls.Count(c => c.EndsWith(":LateUpdate")));
    }

    [Fact]
    public void Shutdown_calls_application_quit_then_destroys()
    {
        var r = Make("q");
        Frames(1);
        Engine.Shutdown();
        Assert.Equal(new[] { "q:OnApplicationQuit", "q:OnDisable", "q:OnDestroy" }, r.Calls.TakeLast(3));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void Held_starts_released_a_portion_a_frame_play_as_starts_run_at_once(int perFrame)
    {
        var log = new List<string>();
        var old = Make("old");
        Frames(1);
        // From here new objects wake but do not start, and the frame run while holding must leave
        // no trace of them in the log beyond waking.
        Engine.HoldStarts();
        foreach (var name in new[] { "a", "b", "c", "d", "e" }) Make(name, log);
        Frames(1);
        Engine.ReleaseStarts(perFrame);
        double heldAt = Time.timeAsDouble;
        int oldUpdates = old.Calls.Count(c => c == "old:Update");
        int frames = 0;
        do
        {
            // The clock must stand still until the last of the release frames, which alone adds
            // 0.02 s. Objects started earlier still get an Update in each of those frames.
            Assert.Equal(heldAt, Time.timeAsDouble);
            Frames(1);
            frames++;
        } while (Engine.StartsReleasing);

        // Zero releases everything in one frame; otherwise the division rounds up, so 5 starts at
        // 2 a frame take (5 + 2 - 1) / 2 = 3 frames.
        Assert.Equal(perFrame == 0 ? 1 : (5 + perFrame - 1) / perFrame, frames);
        Assert.Equal(heldAt + 0.02, Time.timeAsDouble, 6);
        Assert.Equal(frames, old.Calls.Count(c => c == "old:Update") - oldUpdates);
        var names = new[] { "a", "b", "c", "d", "e" };
        // However the starts were split, the log must read as one frame: the five Starts in
        // creation order, then one full round of each update call.
        Assert.Equal(
            new[] { "Start", "FixedUpdate", "Update", "LateUpdate" }.SelectMany(m => names.Select(n => $"{n}:{m}")),
            log.Where(c => !c.EndsWith("Awake") && !c.EndsWith("OnEnable")));
    }
}
