/*
 * Drives path requests through a live engine and checks when they are answered, which are dropped,
 * who may keep a path, and what the main thread allocates. An agent is a Seeker plus a FrameProbe
 * whose onStart and onUpdate hooks issue requests from inside a frame. The tests call engine.Tick
 * by hand, and an answer reaches its callback one tick after the request. The active grid is set
 * through Navigation, so a test that needs one installs it before ticking. The static Calls list
 * outlives a single test and must be cleared before use.
 */
using System.Numerics;
using Kettlewick.Engine;
using Kettlewick.Engine.Pathfinding;
using Kettlewick.Engine.Tests.Core;

namespace Kettlewick.Engine.Tests.Pathfinding;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which keeps other
/// members of the collection from disturbing the byte counts.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class SeekerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so engine state does not carry
    /// over from one case to the next.
    /// </summary>
    readonly EngineInstance engine = EngineInstance.Create(7);

    public void Dispose() => engine.Dispose();

    // size x size units with a wall across the middle that leaves a gap at the top.
    static NavGrid WalledGrid(float size = 40f) => new NavGridBuilder(Vector3.Zero, size, size, agentRadius: 0.5f)
        .AddBox(new Vector3(size / 2f, 0f, size * 0.425f), new Vector3(1f, 2f, size * 0.85f), 0f)
        .Build();

    static (Seeker seeker, FrameProbe probe) MakeAgent()
    {
        var go = new GameObject("agent");
        return (go.AddComponent<Seeker>(), go.AddComponent<FrameProbe>());
    }

    [Fact]
    public void DeliversAtTheStartOfTheNextFrameTickEvenForSlowSearches()
    {
        // Arena-sized, so the worker is still busy when the next frame starts.
        Navigation.SetGrid(WalledGrid(224f));
        var deliveries = new List<(int frame, int updates, NavPath path)>();
        var agents = new List<(Seeker seeker, FrameProbe probe)>();
        for (int i = 0; i < 60; i++)
        {
            var agent = MakeAgent();
            // The loop variable i is one variable shared by all closures, so each agent captures
            // its own copy.
            int k = i;
            // Half ask in Start, which runs before the frame's deliveries, half in Update, which runs after.
            Action ask = () => agent.seeker.StartPath(new Vector3(2f + k, 0f, 2f), new Vector3(222f - k, 0f, 3f), path =>
            {
                // The path is read after the tick, so it is claimed here to keep it from being
                // recycled.
                path.Claim(this);
                deliveries.Add((Time.frameCount, agent.probe.updates, path));
            });
            // The counter already reads 1 inside the first Update, so the odd agents ask once and
            // stay quiet on later frames.
            if (k % 2 == 0) agent.probe.onStart = ask;
            else agent.probe.onUpdate = () => { if (agent.probe.updates == 1) ask(); };
            agents.Add(agent);
        }

        engine.Tick(1f / 60f);
        Assert.Empty(deliveries);
        Assert.All(agents, a => Assert.False(a.seeker.IsDone()));

        // The second tick must deliver all 60 answers, even if that means waiting for the worker.
        engine.Tick(1f / 60f);
        Assert.Equal(60, deliveries.Count);
        Assert.All(deliveries, d =>
        {
            Assert.Equal(1, d.frame);
            Assert.Equal(1, d.updates); // before this frame's Update
            Assert.False(d.path.error);
            // Both ends lie at z 2 and 3 while the wall runs from 0 to 190.4, so a path needs at
            // least one corner between its ends.
            Assert.True(d.path.vectorPath.Count >= 3); // around the wall's top end
        });
        Assert.All(agents, a => Assert.True(a.seeker.IsDone()));
    }

    /// <summary>
    /// Each case pairs an action, run right after request 1 is made, with the id of the request
    /// that must still be answered; 0 means none.
    /// </summary>
    public static TheoryData<string, Action<Seeker>, int> DropCases => new()
    {
        { "a newer request supersedes", s => s.StartPath(Vector3.One, new Vector3(5f, 0f, 5f), Record(2)), 2 },
        { "cancelled", s => s.CancelCurrentPathRequest(), 0 },
        { "seeker destroyed", s => EngineObject.Destroy(s.gameObject), 0 },
        { "seeker destroyed at once", s => EngineObject.DestroyImmediate(s), 0 },
    };

    /// <summary>
    /// Static because the lambdas in the static DropCases must reach the same list as the test
    /// body.
    /// </summary>
    static readonly List<int> Calls = new();

    static Action<NavPath> Record(int id) => _ => Calls.Add(id);

    [Theory]
    [MemberData(nameof(DropCases))]
    public void OnlyTheLatestLiveRequestIsAnswered(string name, Action<Seeker> then, int answered)
    {
        Calls.Clear();
        Navigation.SetGrid(WalledGrid());
        var (seeker, probe) = MakeAgent();
        probe.onUpdate = () =>
        {
            if (probe.updates != 1) return;
            seeker.StartPath(Vector3.One, new Vector3(30f, 0f, 30f), Record(1));
            then(seeker);
        };
        for (int i = 0; i < 4; i++) engine.Tick(1f / 60f);

        Assert.True(answered == 0 ? Calls.Count == 0 : Calls.SequenceEqual([answered]), name);
        // A destroyed seeker converts to false, so IsDone is asked only of one that is still
        // alive.
        Assert.True(!seeker || seeker.IsDone(), name);
    }

    [Fact]
    public void SceneWithoutGridAnswersQueriesWithTheInputAndPathsWithAnError()
    {
        var point = new Vector3(3f, 1f, 4f);
        Assert.Null(Navigation.activeGrid);
        Assert.Equal(point, Navigation.GetNearest(point));
        Assert.False(Navigation.IsWalkable(point));
        Assert.False(Navigation.SampleWithin(point, 10f, out var hit));
        // A failed sample still hands back the input point, so a caller that ignores the result
        // gets a usable position.
        Assert.Equal(point, hit);

        var (seeker, probe) = MakeAgent();
        NavPath? delivered = null;
        probe.onUpdate = () =>
        {
            // The path is stored only if Claim returns true, so the null check below covers both
            // the callback and the claim.
            if (probe.updates == 1) seeker.StartPath(point, point + Vector3.UnitX, p => delivered = p.Claim(this) ? p : null);
        };
        engine.Tick(1f / 60f);
        engine.Tick(1f / 60f);
        Assert.NotNull(delivered);
        Assert.True(delivered.error);
        Assert.Empty(delivered.vectorPath);
    }

    [Fact]
    public void ClaimedPathsStayIntactAndUnclaimedOnesAreRecycled()
    {
        Navigation.SetGrid(WalledGrid());
        var (seeker, probe) = MakeAgent();
        var got = new List<(NavPath path, Vector3[] corners)>();
        bool claim = true;
        Action<NavPath> callback = p =>
        {
            // The corners are copied at delivery, so reuse of the path object for a later request
            // would show up as a difference.
            got.Add((p, p.vectorPath.ToArray()));
            if (claim) p.Claim(seeker);
        };
        // The goal moves with the frame number, which makes successive paths differ; with equal
        // paths an overwritten one would go unnoticed.
        probe.onUpdate = () => seeker.StartPath(new Vector3(2f, 0f, 2f), new Vector3(38f, 0f, 2f + Time.frameCount), callback);

        for (int i = 0; i < 4; i++) engine.Tick(1f / 60f);
        // Four ticks give three answers, since the request made in the fourth is still open.
        Assert.Equal(3, got.Select(g => g.path).Distinct().Count());
        Assert.All(got, g => Assert.Equal(g.corners, g.path.vectorPath));

        foreach (var g in got) g.path.Release(seeker);
        got.Clear();
        claim = false;
        // The first of these ticks answers the request left open above, so three ticks now give
        // three answers.
        for (int i = 0; i < 3; i++) engine.Tick(1f / 60f);
        Assert.Equal(3, got.Count);
        Assert.Single(got.Select(g => g.path).Distinct());
    }

    [Fact]
    public void GridIsDroppedWhenItsSceneUnloads()
    {
        var builder = new NavGridBuilder(Vector3.Zero, 10f, 10f, 0.5f);
        SceneManager.Register(1, "match", _ => Navigation.BakeFromScene(builder));
        // The menu scene does nothing on load, so a cleared grid can only come from unloading the
        // match.
        SceneManager.Register(2, "menu", _ => { });

        SceneManager.LoadScene("match");
        engine.Tick(1f / 60f);
        Assert.NotNull(Navigation.activeGrid);
        Assert.True(Navigation.IsWalkable(new Vector3(5f, 0f, 5f)));

        SceneManager.LoadScene("menu");
        engine.Tick(1f / 60f);
        Assert.Null(Navigation.activeGrid);
    }

    [Fact]
    public void SteadyStateRequestsAllocateNothingOnTheMainThread()
    {
        Navigation.SetGrid(WalledGrid());
        int delivered = 0;
        // One delegate serves all requests, because creating a capturing lambda per request would
        // itself allocate.
        Action<NavPath> callback = p => { if (!p.error) delivered++; };
        for (int i = 0; i < 10; i++)
        {
            var (seeker, probe) = MakeAgent();
            var from = new Vector3(1f + i, 0f, 1f);
            var to = new Vector3(39f - i, 0f, 5f + i);
            probe.onUpdate = () => seeker.StartPath(from, to, callback);
        }
        // These ticks let pools and buffers reach their working size before counting starts.
        for (int i = 0; i < 30; i++) engine.Tick(1f / 60f);

        // The counter covers the calling thread alone, so allocations made on a search worker are
        // not included.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++) engine.Tick(1f / 60f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Ten seekers ask in each of 80 ticks, and the requests of the last tick are unanswered:
        // 10 * 79 = 790.
        Assert.Equal(790, delivered);
    }

    [Fact]
    public void AMatchOfSeekersAskingAtOnceAndKeepingTheirPathsAllocatesNothingOnTheMainThread()
    {
        Navigation.SetGrid(WalledGrid());
        // Room for 64 keeps the 48 additions from growing the list inside the measured span.
        var kept = new List<NavPath>(64);
        Action<NavPath> keep = p => { p.Claim(kept); kept.Add(p); };
        bool ask = false;
        for (int i = 0; i < 48; i++)
        {
            var (seeker, probe) = MakeAgent();
            var from = new Vector3(1f + i * 0.5f, 0f, 1f);
            var to = new Vector3(39f - i * 0.5f, 0f, 5f + i * 0.5f);
            probe.onUpdate = () => { if (ask) seeker.StartPath(from, to, keep); };
        }
        // Only start-up work runs here; no path is requested, so the first burst falls inside the
        // measurement.
        engine.Tick(1f / 60f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        ask = true;
        engine.Tick(1f / 60f);
        ask = false;
        for (int i = 0; i < 5; i++) engine.Tick(1f / 60f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(48, kept.Count);
    }
}
