using System.Globalization;
using System.Text;
using Kettlewick.Core.Damage;
using Kettlewick.Core.Match;
using Kettlewick.Engine.Storage;
using Kettlewick.Host;
using Kettlewick.Menu.Chests;
using Kettlewick.Profile;
using Kettlewick.Scenes;

namespace Kettlewick.Tests.Host;

/// <summary>A seeded match depends on its seed and the data alone, not on the save or on what the menu did before it.</summary>
public class MatchIndependenceTests
{
    private const float MatchSeconds = 12f;

    // Each history runs in the menu (or not at all) before the match scene is loaded.
    private static readonly (string Name, Action? History)[] Histories =
    [
        ("fresh save, straight into the match", null),
        ("a stored name", () => PlayerPrefs.SetString("USER_NAME", "Ada")),
        ("chests opened in the menu", OpenChests),
        ("matches already paid", () =>
        {
            UserProfile.Get().Pay(new MatchPayout(150, 1, 20, 3, false));
            UserProfile.Get().Pay(new MatchPayout(900, 1, 40, 9, true));
        }),
    ];

    [Fact]
    public async Task One_seeded_match_plays_alike_after_every_history()
    {
        var played = await Task.WhenAll(Histories.Select(h => Task.Run(() => Play(h.History))));
        for (int i = 1; i < Histories.Length; i++) Assert.True(played[0] == played[i], $"the match after {Histories[i].Name} differs:\n{played[0]}\n---\n{played[i]}");
    }

    private static string Play(Action? history)
    {
        var options = CommandLine.Parse(["simulate", "--matches", "1", "--seed", "7", "--scene", history is null ? "match" : "menu"]);
        using var session = GameSession.Start(options, headless: true)!;
        var engine = session.Engine;
        engine.Log.WriteToConsole = false;
        if (history is not null)
        {
            engine.Tick(0.02f);
            engine.Tick(0.02f);
            history();
            SceneManager.LoadScene(MatchScene.BuildIndex);
        }
        for (int i = 0; i < MatchSeconds / 0.02f; i++) engine.Tick(0.02f);
        return Fingerprint(GlobalVariables.Instance!);
    }

    private static void OpenChests()
    {
        for (int i = 0; i < 150; i++) EngineInstance.Current.Tick(0.02f);
        RewardedChests.instance!.currentChest!.Open();
        for (int i = 0; i < 60; i++) EngineInstance.Current.Tick(0.02f);
    }

    // Every combatant's place and hit points and what was taken; names are left out (the human's comes from the save).
    private static string Fingerprint(GlobalVariables registry)
    {
        var text = new StringBuilder();
        foreach (var p in registry.players)
        {
            var at = p.transform.position;
            text.Append(CultureInfo.InvariantCulture, $"{at.X:F3} {at.Z:F3} {p.GetComponent<Health>()!.CurrentHitPoint:F0} {p.kills}\n");
        }
        text.Append(CultureInfo.InvariantCulture, $"zombies {registry.alive_zombies.Count}, loot taken {registry.LootsTaken}");
        return text.ToString();
    }
}
