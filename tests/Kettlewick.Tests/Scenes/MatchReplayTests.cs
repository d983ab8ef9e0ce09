/*
 * Checks that a match depends on its seed alone. Run plays a headless match and writes the end
 * state as text, and the tests compare those texts for equal and different seeds. One test runs
 * matches in turn, the other on two threads at once, so state shared between engines would show up
 * as a difference.
 */
using Kettlewick.Content;
using Kettlewick.Content.CatalogFile;
using Kettlewick.Core.Match;
using Kettlewick.Scenes;
using Kettlewick.Zones.SafeZone;

namespace Kettlewick.Tests.Scenes;

public class MatchReplayTests
{
    /// <summary>A headless match from its seed: where everybody and every loot is after a while, and the zone.</summary>
    private static string Run(int seed, float seconds)
    {
        using var engine = EngineInstance.Create(seed);
        engine.Log.WriteToConsole = false;
        // Looks, catalog and scenes are set up within each run and on its own thread, before
        // LoadScene builds the match from them.
        ContentLooks.Current = new DrawnLooks();
        GameContent.Use(CatalogLoader.LoadDefault());
        GameScenes.Register();
        SceneManager.LoadScene(MatchScene.BuildIndex);
        // The step is fixed, so the seconds turn into a set number of ticks: 45 seconds are 2250.
        for (int i = 0; i < (int)(seconds / 0.02f); i++) engine.Tick(0.02f);
        var registry = GlobalVariables.Instance!;
        var people = registry.GetPlayers().Concat(registry.alive_zombies)
            .Select(p => $"{p.name}@{p.transform.position.X:F3},{p.transform.position.Z:F3}:{p.health!.CurrentHitPoint:F1}");
        var loot = registry.Loots.Select(l => $"{l.name}@{l.transform.position.X:F3},{l.transform.position.Z:F3}");
        // The lists are joined in the order the registry holds them, so a change of order counts
        // as a difference as well as a change of position.
        return string.Join("\n", people.Concat(loot).Append($"zone {ZoneLogic.redRadius():F3} {ZoneLogic.whiteCenter()}"));
    }

    [Fact]
    public void A_seeded_headless_match_replays_exactly_and_another_seed_differs()
    {
        var first = Run(21, 45f);
        Assert.Equal(first, Run(21, 45f));
        Assert.NotEqual(first, Run(22, 45f));
    }

    [Fact]
    public void Two_seeded_matches_on_two_threads_at_once_end_as_each_run_alone()
    {
        // The runs made alone are the reference, so they are finished before either thread starts.
        string alone21 = Run(21, 8f), alone22 = Run(22, 8f);
        string? together21 = null, together22 = null;
        var a = new Thread(() => together21 = Run(21, 8f));
        var b = new Thread(() => together22 = Run(22, 8f));
        a.Start();
        b.Start();
        a.Join();
        b.Join();
        Assert.Equal(alone21, together21);
        Assert.Equal(alone22, together22);
        // Were both seeds to end alike, the two checks above could not tell a mix-up between the
        // threads.
        Assert.NotEqual(alone21, alone22);
    }
}
