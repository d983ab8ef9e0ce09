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
        pilot.settings = AutopilotSettings.Shipped with { wanderMin = 0f, wanderMax = 0f };
    }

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
        Assert.Equal(Vector2.Zero, Human.GetComponent<UserControl>()!.MoveStickReading - pilot.MoveStick);
    }
}
