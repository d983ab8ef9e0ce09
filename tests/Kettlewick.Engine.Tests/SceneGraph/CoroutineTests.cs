/*
 * Checks when coroutines resume within a frame and what ends them. Runner's routines write each
 * step to a list, and its LateUpdate adds "late", which marks where in the frame the other steps
 * fell. The tests start routines, advance the engine with Frames and read the list.
 */
using System.Collections;

namespace Kettlewick.Engine.Tests.SceneGraph;

public class Runner : Behaviour
{
    public readonly List<string> Steps = new();

    public IEnumerator Timed()
    {
        Steps.Add($"begin {Time.frameCount}");
        yield return null;
        Steps.Add($"next {Time.frameCount}");
        yield return new WaitForSeconds(0.1f);
        Steps.Add($"waited {Time.time:0.00}");
        yield return WaitForEndOfFrame.Instance;
        Steps.Add("end of frame");
        // Yielding another routine holds this one until the inner one has finished.
        yield return Nested();
        Steps.Add("after nested");
    }

    private IEnumerator Nested()
    {
        yield return null;
        Steps.Add("nested");
    }

    public IEnumerator Forever()
    {
        while (true)
        {
            Steps.Add("tick");
            yield return null;
        }
    }

    protected override void LateUpdate() => Steps.Add("late");
}

public class CoroutineTests : EngineTest
{
    [Fact]
    public void A_routine_runs_to_its_first_yield_at_once_then_resumes_as_asked()
    {
        var r = new GameObject("r").AddComponent<Runner>();
        r.StartCoroutine(r.Timed());
        Assert.Equal(new[] { "begin 0" }, r.Steps);
        Frames(1);
        // Resuming after a null yield comes before LateUpdate of the same frame.
        Assert.Equal(new[] { "begin 0", "next 0", "late" }, r.Steps);
        Frames(5);
        Assert.Contains("waited 0.12", r.Steps);
        int waited = r.Steps.IndexOf("waited 0.12");
        // The end-of-frame step follows LateUpdate in the very frame in which the timed wait
        // ended.
        Assert.Equal(new[] { "late", "end of frame" }, r.Steps.Skip(waited + 1).Take(2));
        Frames(2);
        Assert.Equal("after nested", r.Steps.Where(s => s != "late").Last());
    }

    [Fact]
    public void Stopping_and_deactivating_end_routines_and_destroying_the_owner_ends_them()
    {
        var r = new GameObject("r").AddComponent<Runner>();
        var c = r.StartCoroutine(r.Forever());
        Frames(2);
        r.StopCoroutine(c);
        Frames(2);
        // One tick at the start and one in each of two frames; the two frames after stopping add
        // none.
        Assert.Equal(3, r.Steps.Count(s => s == "tick"));
        Assert.True(c.isDone);

        r.StartCoroutine(r.Forever());
        r.gameObject.SetActive(false);
        r.gameObject.SetActive(true);
        Frames(2);
        // Only the immediate first tick is added: switching the object back on does not revive the
        // routine.
        Assert.Equal(4, r.Steps.Count(s => s == "tick"));

        r.StartCoroutine(r.Forever());
        DestroyImmediate(r.gameObject);
        Frames(2);
        // The list is an ordinary object, so it can still be read after its owner is destroyed.
        Assert.Equal(5, r.Steps.Count(s => s == "tick"));
    }
}
