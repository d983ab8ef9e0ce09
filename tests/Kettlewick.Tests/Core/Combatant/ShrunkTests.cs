/*
 * Tests the shrunk state of the human player: its own steering by gamepad, its return to the map's
 * middle and its end. The constructor spawns the user and switches the gamepad on; Sticks then
 * feeds both sticks, and Duke starts or restarts the state. Expected distances come from 5 units
 * per second and 0.02 seconds per frame.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Tests.Core.Helpers;

namespace Kettlewick.Tests.Core.Combatant;

public class ShrunkTests : MatchTest
{
    private readonly Player human;

    public ShrunkTests()
    {
        human = World.Spawn("Human", new Vector3(50, 0, 50), user: true);
        Settle();
        Engine.Input.SetGamepad(true);
    }

    private void Sticks(Vector2 move, Vector2 attack)
    {
        Engine.Input.SetGamepadAxis(GamepadAxis.LeftX, move.X);
        // Stick axes count downwards as positive, so Y is negated to let callers pass 1 for up.
        Engine.Input.SetGamepadAxis(GamepadAxis.LeftY, -move.Y);
        Engine.Input.SetGamepadAxis(GamepadAxis.RightX, attack.X);
        Engine.Input.SetGamepadAxis(GamepadAxis.RightY, -attack.Y);
    }

    [Fact]
    public void A_shrunk_human_drives_like_a_tank_at_five_units_a_second()
    {
        human.Duke();
        Sticks(new Vector2(0f, 1f), Vector2.Zero);
        // Fifty steps of 0.1 make the 5 units; the extra frame is spent before the stick first
        // moves the player.
        Frames(51);
        Assert.Equal(55f, human.transform.position.Z, 1);
        Assert.Equal(50f, human.transform.position.X, 2);

        Sticks(new Vector2(1f, 0f), Vector2.Zero);
        Frames(20);
        Assert.True(human.transform.forward.X > 0.5f);
        // Turning in place: the upper bound leaves room for a single last step of 0.1 forward.
        Assert.InRange(human.transform.position.Z, 55f, 55.11f);
    }

    [Fact]
    public void While_the_attack_stick_is_deflected_the_shrunk_human_strafes_in_its_own_frame()
    {
        human.Duke();
        Sticks(new Vector2(1f, 0f), new Vector2(0f, 1f));
        Frames(51);
        Assert.Equal(55f, human.transform.position.X, 1);
        Assert.Equal(0f, human.transform.forward.X, 2);
    }

    /// <summary>
    /// The rows leave on X, on Z and below the ground; 223 on both axes is still inside, so the
    /// edge lies between 223 and 225.
    /// </summary>
    [Theory]
    [InlineData(225f, 1f, 50f, true)]
    [InlineData(50f, 1f, 225f, true)]
    [InlineData(50f, -0.5f, 50f, true)]
    [InlineData(223f, 1f, 223f, false)]
    public void A_shrunk_human_leaving_the_map_is_put_back_in_its_middle(float x, float y, float z, bool moved)
    {
        human.Duke();
        human.transform.position = new Vector3(x, y, z);
        Frames(1);
        var expected = moved ? new Vector3(112f, 4f, 112f) : new Vector3(x, y, z);
        Assert.Equal(expected, human.transform.position);
    }

    [Fact]
    public void A_normal_size_human_is_never_put_back()
    {
        human.transform.position = new Vector3(230f, 1f, 50f);
        Frames(1);
        Assert.Equal(230f, human.transform.position.X);
    }

    [Fact]
    public void The_shrunk_state_ends_after_thirty_seconds_and_a_new_hit_restarts_it()
    {
        human.Duke();
        Frames(1000);
        human.Duke();
        // Now 40 seconds after the first hit but only 20 after the second, so the state lasts only
        // if the second hit restarted its 30 seconds.
        Frames(1000);
        Assert.True(human.dukeTime > 0f);
        Assert.Equal(0.26f, human.transform.localScale.Y, 4);
        Frames(500);
        Assert.Equal(Vector3.One, human.transform.localScale);
    }
}
