/*
 * Runs SwitherCharacter on a spawned bot with three catalog models and presses Q and then E
 * through the simulated input. Each press is followed by one frame, after which the index and the
 * model worn by the player are read back.
 */
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Core.Animation;
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Combatant;

namespace Kettlewick.Tests.Core.Combatant;

public class SwitherCharacterTests : MatchTest
{
    [Fact]
    public void Q_at_index_zero_of_three_models_shows_the_last_and_e_only_steps_the_index()
    {
        var player = World.Spawn("Model", new Vector3(50, 0, 50), bot: true);
        Settle();
        var swither = player.gameObject.AddComponent<SwitherCharacter>();
        swither.character = player;
        foreach (var name in new[] { "Ranger", "Scout", "Knight" })
            swither.Supercyans.Add(World.Settings.GetCharacterByName(name)!.GetComponent<SupercyanLogic>()!);
        Frames(1);

        // From index 0, Q wraps to 3 - 1 = 2, the Knight, and player.Supercyan must follow the new
        // model.
        Engine.Input.BeginFrame();
        Engine.Input.SetKey(KeyCode.Q, true);
        Frames(1);
        Assert.Equal(2, swither.Ind);
        Assert.Equal("Knight", player.GetComponentInChildren<Character>()!.CharacterName);
        Assert.Same(player.GetComponentInChildren<SupercyanLogic>(), player.Supercyan);

        // E steps from 2 past the end to 0.
        Engine.Input.BeginFrame();
        Engine.Input.SetKey(KeyCode.Q, false);
        Engine.Input.SetKey(KeyCode.E, true);
        Frames(1);
        Assert.Equal(0, swither.Ind);
    }
}
