/*
 * Drives the human player's character with an Autopilot and checks both the sticks it produces and
 * what the character does with them. The constructor removes wandering, reaction delay and aim
 * error, so stick directions can be compared exactly; tests about delay or error put those
 * settings back first. Enemies and loot are placed relative to (100, 0, 100), and Frames advances
 * the match in steps of 0.02 s. The last test leaves the match aside and checks how settings text
 * is refused.
 */
using Kettlewick.Autoplay;
using Kettlewick.Tests.Loot;
using Kettlewick.Core.Control;

namespace Kettlewick.Tests.Autoplay;

/// <summary>The autopilot on the human player's character in an empty match without a camera (sticks read along the world axes).</summary>
public class AutopilotTests : LootTest
{
    private readonly Autopilot pilot;

    public AutopilotTests()
    {
        pilot = Human.gameObject.AddComponent<Autopilot>();
        pilot.settings = AutopilotSettings.Shipped with { wanderMin = 0f, wanderMax = 0f, reactionSeconds = 0f, aimErrorStart = 0f, aimErrorSettled = 0f };
    }

    /// <summary>
    /// The near enemy stands at the given offset and a second one always 15 units away on the
    /// negative X side, so a stick of (-1, 0) means the near one was passed over. With the near
    /// enemy at (6, 0) and a wall 3 units out, for example, the line of fire is blocked and the far
    /// enemy becomes the target.
    /// </summary>
    [Theory]
    [InlineData(6f, 0f, false, 1f, 0f)]
    [InlineData(0f, -8f, false, 0f, -1f)]
    [InlineData(6f, 0f, true, -1f, 0f)]   // a wall in the line of fire: the farther enemy
    [InlineData(0f, 19f, false, -1f, 0f)] // off the screen (beyond its depth): the farther enemy
    public void It_aims_the_attack_stick_at_the_nearest_enemy_in_its_line_of_fire(float x, float z, bool wall, float stickX, float stickY)
    {
        Human.transform.position = new Vector3(100, 0, 100);
        World.Spawn("Enemy", Human.transform.position + new Vector3(x, 0, z));
        World.Spawn("Far enemy", Human.transform.position + new Vector3(-15, 0, 0));
        if (wall)
        {
            var block = new GameObject("Wall");
            block.transform.position = Human.transform.position + new Vector3(3, 1, 0);
            block.AddComponent<BoxCollider>().size = new Vector3(0.5f, 3f, 4f);
        }
        Frames(10);

        var expected = new Vector2(stickX, stickY);
        Assert.Equal(expected.X, pilot.AttackStick.X, 3);
        Assert.Equal(expected.Y, pilot.AttackStick.Y, 3);
        var control = Human.GetComponent<UserControl>()!;
        // UserControl must report the pilot's stick unchanged, and the character's aim then takes
        // stick X as world X and stick Y as world Z.
        Assert.Equal(pilot.AttackStick, control.AttackStickReading);
        Assert.Equal(new Vector3(expected.X, 0, expected.Y), Human.aim_direction);
    }

    [Fact]
    public void It_walks_to_loot_it_would_take_through_the_movement_stick_and_takes_it()
    {
        Human.transform.position = new Vector3(100, 0, 100);
        var vest = Armor(0, new Vector3(108, 0, 104));
        Frames(400);

        Assert.True(vest == null, "the vest is still lying there");
        Assert.Single(Human.health!.Armors);
        // A zero difference shows that the control reads the very movement stick the pilot sets,
        // whatever its value is once the vest has been taken.
        Assert.Equal(Vector2.Zero, Human.GetComponent<UserControl>()!.MoveStickReading - pilot.MoveStick);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void It_holds_fire_for_its_reaction_time_after_first_seeing_an_enemy(float reaction)
    {
        pilot.settings = pilot.settings with { reactionSeconds = reaction };
        Human.transform.position = new Vector3(100, 0, 100);
        World.Spawn("Enemy", Human.transform.position + new Vector3(6, 0, 0));

        // Seconds become frames of 0.02 s: 0.5 gives 25 frames and 1 gives 50, with the stick
        // checked after every one. A reaction of 0 gives no frames, so the loop is skipped.
        int held = (int)MathF.Round(reaction / 0.02f);
        for (int frame = 0; frame < held; frame++)
        {
            Frames(1);
            Assert.Equal(Vector2.Zero, pilot.AttackStick);
        }
        // Two further frames leave room for the step in which the delay runs out.
        Frames(2);
        Assert.Equal(1f, pilot.AttackStick.X, 3);
    }

    [Fact]
    public void Its_aim_error_narrows_while_it_keeps_a_target_and_widens_again_for_a_new_one()
    {
        pilot.settings = pilot.settings with { aimErrorStart = 30f, aimErrorSettled = 1f, aimSettleSeconds = 1f };
        Human.shooter!.currentWeapon!.bullets = 0;
        Human.transform.position = new Vector3(100, 0, 100);
        World.Spawn("Enemy", Human.transform.position + new Vector3(8, 0, 0));

        // The limit of 8 degrees lies well between the settled error of 1 and the starting error
        // of 30. The largest value over about 20 frames is used because a single frame could
        // happen to point close to the target.
        Assert.True(LargestError(new Vector2(1, 0), 0.4f) > 8f, "aim is not off at first");
        // With the 0.4 s already measured, these 40 frames bring the time on target to 1.2 s, past
        // the 1 s settling time. The extra 0.01 degree below absorbs rounding.
        Frames(40);
        Assert.True(LargestError(new Vector2(1, 0), 0.5f) <= 1.01f, "aim has not narrowed");

        // At 5 units this enemy is closer than the one at 8, so the pilot switches target and the
        // error is now measured against positive Z.
        World.Spawn("Nearer enemy", Human.transform.position + new Vector3(0, 0, 5));
        Assert.True(LargestError(new Vector2(0, 1), 0.4f) > 8f, "aim stays narrow on a new target");
    }

    /// <summary>The largest angle in degrees between the attack stick and <paramref name="toTarget"/> over some seconds.</summary>
    private float LargestError(Vector2 toTarget, float seconds)
    {
        float largest = 0f;
        for (int frame = 0; frame < seconds / 0.02f; frame++)
        {
            Frames(1);
            // Rounding can push the dot product just past 1, where Acos returns NaN, hence the
            // clamp. A stick at rest still gives NaN through Normalize; Max carries it on and the
            // callers' comparisons fail, so a pilot that stops aiming cannot pass.
            float cos = Math.Clamp(Vector2.Dot(Vector2.Normalize(pilot.AttackStick), toTarget), -1f, 1f);
            largest = MathF.Max(largest, MathF.Acos(cos) * 180f / MathF.PI);
        }
        return largest;
    }

    [Theory]
    [InlineData("""{ "reactionSeconds": -1 }""", "reactionSeconds: -1 is outside 0 .. 60 s")]
    [InlineData("""{ "aimErrorStart": 0, "aimErrorSettled": 2 }""", "aimErrorStart: must be at least aimErrorSettled")]
    [InlineData("""{ "aimSettleSeconds": -1 }""", "aimSettleSeconds: -1 is outside")]
    [InlineData("""{ "forgetSeconds": -1 }""", "forgetSeconds: -1 is outside")]
    [InlineData("""{ "healCalmSeconds": -1 }""", "healCalmSeconds: -1 is outside")]
    public void A_negative_reaction_or_aim_value_is_refused_by_name(string json, string problem)
    {
        var errors = new List<string>();
        // Parse must return null as well as report the problem. The expected text is only a
        // prefix, so the rest of a message may change freely.
        Assert.Null(AutopilotSettings.File.Parse(DataFixture.Over(AutopilotSettings.FileName, json), errors));
        Assert.Contains(errors, e => e.StartsWith(problem, StringComparison.Ordinal));
        Assert.Null(AutopilotSettings.Shipped.Problem());
    }
}
