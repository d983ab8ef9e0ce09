namespace Kettlewick.Tests;

[Collection(GameCollection.Name)]
public class MatchReplayTests
{
    /// <summary>A headless match from its seed: where everybody and every loot is after a while, and the zone.</summary>
    private static string Run(int seed, float seconds)
    {
        ContentLooks.Current = new DrawnLooks();
        GameContent.Use(CatalogLoader.LoadDefault());
        try
        {
            using var engine = EngineInstance.Create(seed);
            engine.Log.WriteToConsole = false;
            GameScenes.Register();
            SceneManager.LoadScene(MatchScene.BuildIndex);
            for (int i = 0; i < (int)(seconds / 0.02f); i++) engine.Tick(0.02f);
            var registry = GlobalVariables.Instance!;
            var people = registry.GetPlayers().Concat(registry.alive_zombies)
                .Select(p => $"{p.name}@{p.transform.position.X:F3},{p.transform.position.Z:F3}:{p.health!.CurrentHitPoint:F1}");
            var loot = registry.Loots.Select(l => $"{l.name}@{l.transform.position.X:F3},{l.transform.position.Z:F3}");
            return string.Join("\n", people.Concat(loot).Append($"zone {ZoneLogic.redRadius:F3} {ZoneLogic.whiteCenter}"));
        }
        finally
        {
            ContentLooks.Current = null;
        }
    }

    [Fact]
    public void A_seeded_headless_match_replays_exactly_and_another_seed_differs()
    {
        var first = Run(21, 45f);
        Assert.Equal(first, Run(21, 45f));
        Assert.NotEqual(first, Run(22, 45f));
    }
}
