using System.Text;
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Damage;
using Kettlewick.Core.Match;
using Kettlewick.Loot;
using Kettlewick.SceneLoading;
using Kettlewick.Scenes;

namespace Kettlewick.Tests.Loop;

/// <summary>The match the window builds behind the loading screen, a step a frame, against the one a simulation builds at once.</summary>
public class StagedMatchBuildTests : LoopTest
{
    [Fact]
    public void A_match_built_a_step_a_frame_behind_the_loading_screen_is_the_match_built_at_once()
    {
        var atOnce = Populated(staged: false, out int atOnceFrames);
        // One match alive at a time, as in the other loop tests: this one goes before the second is built.
        SceneManager.LoadScene(LitPlaneScene.BuildIndex);
        Frames(2);
        var second = EngineInstance.Create(Engine.Seed);
        string staged;
        int stagedFrames;
        try
        {
            second.Log.WriteToConsole = false;
            SetUpGame(second);
            staged = Populated(staged: true, out stagedFrames);
        }
        finally
        {
            second.Dispose();
            Engine.Bind();
        }

        Assert.True(stagedFrames > atOnceFrames + 20, $"built over {stagedFrames} frames against {atOnceFrames}");
        Assert.Equal(atOnce, staged);
    }

    // Everyone's and everything's name, place and drawn settings once the spawner has run, then the random source's next number.
    private static string Populated(bool staged, out int frames)
    {
        var engine = EngineInstance.Current;
        if (staged) LoadingViewBuilder.Create().Show();
        SceneManager.LoadScene(MatchScene.BuildIndex);
        for (frames = 0; GlobalVariables.Instance is not { players.Count: > 1 }; frames++)
        {
            Assert.True(frames < 200, "the spawner ran");
            engine.Tick(0.02f);
        }
        Assert.Equal(staged, LoadingView.instance is { isShowing: true });
        var text = new StringBuilder();
        foreach (var p in EngineObject.FindObjectsOfType<Player>())
            text.AppendLine($"{p.name} {p.transform.position:F2} {p.NeedCharacterByName} {p.speed:F3} {p.isProne} {p.GetComponent<Health>()?.MaxHitPoint:F2}");
        foreach (var loot in EngineObject.FindObjectsOfType<LootObject>())
            text.AppendLine($"{loot.GetType().Name} {loot.transform.position:F2} {(loot as WeaponLoot)?.WeaponName} {(loot as AmmoLoot)?.NumBullets}");
        text.AppendLine($"next {Random.Range(0, int.MaxValue)}");
        return text.ToString();
    }
}
