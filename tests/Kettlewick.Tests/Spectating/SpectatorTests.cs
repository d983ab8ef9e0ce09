/*
 * Follows the path from the human player's death into spectating and back. The constructor wires
 * the result screen, the camera and the spectator together and kills the human player; each test
 * then presses Watch and checks whom the spectator follows, what the camera targets and which
 * screen is up. The base class contributes the layout, the human player and one more bot, Bot, so
 * five others are alive at the start.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Engine.UI;
using Kettlewick.Profile;
using Kettlewick.Results;
using Kettlewick.Spectating;
using Kettlewick.Tests.HeadsUp;
using Kettlewick.View;

namespace Kettlewick.Tests.Spectating;

/// <summary>The human player killed with four bots left, the result screen up, then Watch.</summary>
public class SpectatorTests : HudTest
{
    private readonly GameOverView result;
    private readonly Spectator spectator;
    private readonly TopDownCamera view;
    private readonly Player killer, second, nearby, far;

    public SpectatorTests()
    {
        var camera = new GameObject("Main Camera");
        camera.transform.position = Human.transform.position + new Vector3(20, 30, 0);
        view = camera.AddComponent<TopDownCamera>();
        view.Target = Human.transform;
        result = GameOverViewBuilder.Create();
        // The popup is attached before the kill further down, so that the death has a result
        // screen to bring up.
        Hud.gameOverPopup = result;
        spectator = SpectatorBuilder.Build(result, Layout, view, Human);
        killer = World.Spawn("Killer", new Vector3(40, 0, 40), bot: true);
        second = World.Spawn("Second", new Vector3(80, 0, 40), bot: true);
        nearby = World.Spawn("Nearby", new Vector3(84, 0, 44), bot: true);
        far = World.Spawn("Far", new Vector3(20, 0, 200), bot: true);
        Frames(2);
        // The damage names its attacker, which is how the spectator knows whom to follow first. A
        // second pair of frames lets the death take effect before a test begins.
        Human.health!.ApplyDamage(1e9f, killer.gameObject);
        Frames(2);
    }

    /// <summary>
    /// Inactive children are searched too, so a label can be read while hidden; a name that does
    /// not exist throws.
    /// </summary>
    private string Shown(string name) => spectator.GetComponentsInChildren<Text>(true).First(t => t.name == name).text;

    [Fact]
    public void Watch_follows_the_killer_then_whoever_killed_it_then_the_nearest_after_a_zone_death()
    {
        Assert.True(result.watchButton!.gameObject.activeSelf);
        result.OnWatchButtonClick();
        Frames(1);
        Assert.Equal((killer, killer.transform), (spectator.watched, view.Target));
        Assert.False(result.gameObject.activeSelf);
        Assert.All(Layout.widgets, w => Assert.False(w.gameObject.activeSelf));
        Assert.Equal(("Killer", "5 ALIVE"), (Shown("Name"), Shown("Alive")));

        killer.health!.ApplyDamage(1e9f, second.gameObject);
        Frames(1);
        Assert.Equal((second, "Second", "4 ALIVE"), (spectator.watched, Shown("Name"), Shown("Alive")));

        // Damage without an attacker stands for a zone death and leaves no killer to follow. The
        // choice falls to the nearest survivor: Nearby was spawned about 5.7 from Second, Far
        // about 171.
        second.health!.ApplyDamage(1e9f, null);
        Frames(1);
        Assert.Same(nearby, spectator.watched);
        Assert.Same(nearby.transform, view.Target);
    }

    [Fact]
    public void Tab_switches_and_any_other_key_returns_to_the_result_screen_which_pays_once()
    {
        int before = UserProfile.Get().GetMoney();
        result.OnWatchButtonClick();
        Frames(1);
        var seen = new HashSet<Player?> { spectator.watched };
        // Four presses plus the starting view must reach all five survivors, so no press may
        // repeat one already seen.
        for (int i = 0; i < 4; i++)
        {
            Key(KeyCode.Tab);
            seen.Add(spectator.watched);
        }
        Assert.Equal(new HashSet<Player?> { killer, second, nearby, far, Bot }, seen);
        Assert.True(spectator.watching);

        Key(KeyCode.Space);
        Assert.False(spectator.watching);
        Assert.True(result.gameObject.activeSelf);
        Assert.Same(Human.transform, view.Target);
        // Widgets always on show during play are back (the sticks follow the touch mode).
        Assert.All(Layout.widgets.Where(w => w.name is "PauseButton" or "PlayersButton"), w => Assert.True(w.gameObject.activeSelf));
        // Coming back from watching pays nothing; the reward is credited by PayHome alone.
        Assert.Equal(before, UserProfile.Get().GetMoney());

        Assert.True(result.PayHome());
        int paid = UserProfile.Get().GetMoney();
        Assert.Equal(before + result.rewardCoins, paid);
        // Once paid, the result screen is spent: Watch no longer starts spectating, and a second
        // PayHome returns false and leaves the money as it was.
        result.OnWatchButtonClick();
        Assert.False(spectator.watching);
        Assert.False(result.PayHome());
        Assert.Equal(paid, UserProfile.Get().GetMoney());
    }
}
