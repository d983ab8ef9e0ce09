using System.Runtime.CompilerServices;
using Kettlewick.Core.Match;
using Kettlewick.Tests.Core;
using Kettlewick.Menu;
using Kettlewick.Results;
using Kettlewick.Scenes;

namespace Kettlewick.Tests.Loop;

/// <summary>Match after match in one engine, as a long autopilot run plays them: nothing of a finished match stays behind.</summary>
[Collection(AllocationCollection.Name)]
public class MatchAfterMatchMemoryTests : LoopTest
{
    [Fact]
    public void The_managed_heap_and_the_live_objects_stay_flat_over_replays_and_trips_home()
    {
        var heap = new List<long>();
        var objects = new List<int>();
        PlayMatches(6, () =>
        {
            heap.Add(GC.GetTotalMemory(forceFullCollection: true));
            objects.Add(Engine.ObjectCount);
        });
        // The first match warms caches; after it a leak of one match's island (tens of MB) or its objects would show.
        long heapGrowth = heap[^1] - heap[1];
        Assert.True(heapGrowth < 4 << 20, $"heap after each match load: {string.Join(", ", heap.Select(b => b >> 20))} MB");
        Assert.True(objects[^1] < objects[1] * 1.1, $"live objects after each match load: {string.Join(", ", objects)}");
    }

    [Fact]
    public void Each_match_load_collects_the_match_before_without_anyone_asking()
    {
        var finished = new List<WeakReference<GlobalVariables>>();
        var stillAlive = new List<int>();
        PlayMatches(5, () =>
        {
            stillAlive.Add(finished.Count(m => m.TryGetTarget(out _)));
            finished.Add(new WeakReference<GlobalVariables>(GlobalVariables.Instance!));
        });
        // Left to the collector's own pace, finished islands pile up in its oldest generation, tens of MB each.
        Assert.Equal([0, 0, 0, 0, 0], stillAlive);
    }

    /// <summary>Plays matches from the menu's Fight, a replay and a trip home in turn, measuring one second into each.</summary>
    private void PlayMatches(int count, Action measure)
    {
        SceneManager.LoadScene(GameScenes.Startup);
        RunFor(1.2f);
        for (int match = 0; match < count; match++)
        {
            MainMenu.Get()?.OnTouchButton(MenuButtons.Fight);
            RunUntil(() => GlobalVariables.Instance is { } r && r.GetPlayers().Count == 32, 6f, "the match");
            RunFor(1f);
            measure();
            Leave(replay: match % 2 == 0);
        }
    }

    // Apart, so that no local of the test's own holds the finished match.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Leave(bool replay)
    {
        var registry = GlobalVariables.Instance!;
        var screen = (GameOverView)registry.hud!.gameOverPopup!;
        registry.DebugKillAll();
        RunFor(2.5f);
        if (replay)
        {
            screen.OnPlayAgainButtonClick();
            Frames(2);
        }
        else
        {
            screen.OnGoHome();
            RunUntil(() => MainMenu.Get() != null, 6f, "the menu");
            RunFor(0.5f);
        }
    }
}
