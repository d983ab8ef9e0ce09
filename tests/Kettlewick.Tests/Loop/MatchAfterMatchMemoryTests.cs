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
        SceneManager.LoadScene(GameScenes.Startup);
        RunFor(1.2f);
        var heap = new List<long>();
        var objects = new List<int>();
        for (int match = 0; match < 6; match++)
        {
            MainMenu.Get()?.LoadGame();
            RunUntil(() => GlobalVariables.Instance is { } r && r.GetPlayers().Count == 32, 6f, "the match");
            RunFor(1f);
            heap.Add(GC.GetTotalMemory(forceFullCollection: true));
            objects.Add(Engine.ObjectCount);
            var registry = GlobalVariables.Instance!;
            var screen = (GameOverView)registry.hud!.gameOverPopup!;
            registry.DebugKillAll();
            RunFor(2.5f);
            if (match % 2 == 0)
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
        // The first match warms caches; after it a leak of one match's island (tens of MB) or its objects would show.
        long heapGrowth = heap[^1] - heap[1];
        Assert.True(heapGrowth < 4 << 20, $"heap after each match load: {string.Join(", ", heap.Select(b => b >> 20))} MB");
        Assert.True(objects[^1] < objects[1] * 1.1, $"live objects after each match load: {string.Join(", ", objects)}");
    }
}
