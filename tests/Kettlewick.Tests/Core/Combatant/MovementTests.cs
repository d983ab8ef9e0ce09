/*
 * Tests how a combatant turns, walks, wakes and dies, using one bot that the constructor spawns,
 * settles and gives a fixed speed. Tests set the public move and aim directions, step frames and
 * read position and look direction. A frame lasts 0.02 seconds, so 50 frames are one second, and
 * the expected distances follow from that.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Tests.Core.Helpers;

namespace Kettlewick.Tests.Core.Combatant;

public class MovementTests : MatchTest
{
    private readonly Player walker;

    public MovementTests()
    {
        walker = World.Spawn("Walker", new Vector3(50, 0, 50), bot: true);
        Settle();
        walker.speed = 4f;
    }

    [Fact]
    public void Aiming_overrides_walking_for_the_facing_at_once()
    {
        walker.move_direction = Vector3.UnitZ;
        walker.aim_direction = Vector3.UnitX;
        Frames(1);
        Assert.Equal(Vector3.UnitX, walker.current_look_direction);
        Assert.Equal(1f, walker.transform.forward.X, 4);
    }

    [Fact]
    public void Without_aim_each_step_closes_a_fifth_of_the_gap_to_the_walking_direction()
    {
        walker.current_look_direction = Vector3.UnitX;
        walker.move_direction = Vector3.UnitZ;
        Frames(1);
        // A fifth of the way from (1, 0, 0) to (0, 0, 1) is (0.8, 0, 0.2), and a fifth of what
        // remains gives (0.64, 0, 0.36). The vector is not normalized between steps.
        Assert.True(Vector3.Distance(new Vector3(0.8f, 0f, 0.2f), walker.current_look_direction) < 1e-5f);
        Frames(1);
        Assert.True(Vector3.Distance(new Vector3(0.64f, 0f, 0.36f), walker.current_look_direction) < 1e-5f);
    }

    [Fact]
    public void Walking_moves_speed_times_stick_length_units_per_second_and_half_as_far_while_shrunk()
    {
        walker.move_direction = new Vector3(0f, 0f, 0.5f);
        // One second at speed 4 with the stick at 0.5 is 2 units, from 50 to 52; shrunk, the same
        // second adds only 1.
        Frames(50);
        Assert.Equal(52f, walker.transform.position.Z, 2);
        walker.Duke();
        Frames(50);
        Assert.Equal(53f, walker.transform.position.Z, 2);
    }

    [Fact]
    public void A_zombie_off_screen_does_not_move_and_one_on_screen_does()
    {
        var zombie = World.Spawn("Zombie", new Vector3(80, 0, 80));
        zombie.itZombie = true;
        Settle();
        zombie.move_direction = Vector3.UnitX;
        Frames(10);
        // Compared exactly, as a zombie that nobody sees must not move at all.
        Assert.Equal(80f, zombie.transform.position.X);
        zombie.MyOnBecameVisible();
        Frames(10);
        Assert.True(zombie.transform.position.X > 80f);
    }

    [Fact]
    public void Coming_on_screen_wakes_a_bot_at_once()
    {
        var brain = walker.GetComponent<FakeBrain>()!;
        Assert.False(walker.isOnScreen);
        walker.MyOnBecameVisible();
        // Being seen sets the brain's start delay to zero within the call, with no frame in
        // between.
        Assert.Equal(0f, brain.dellayStart);
    }

    [Fact]
    public void A_dead_bot_stops_moving_loses_its_colliders_and_is_switched_off_ten_seconds_later()
    {
        walker.move_direction = Vector3.UnitX;
        walker.health!.ApplyDamage(100000f, null);
        Frames(5);
        Assert.Equal(Vector3.Zero, walker.move_direction);
        Assert.False(walker.GetComponent<CapsuleCollider>()!.enabled);
        Assert.Null(walker.GetComponent<Rigidbody>());
        Assert.False(walker.GetComponent<FakeBrain>()!.enabled);
        Assert.True(walker.Supercyan!.IsDead);
        Assert.True(walker.enabled);
        // With the 5 frames above this makes 505, or 10.1 seconds, just past the ten after which
        // the bot is switched off.
        Frames(500);
        Assert.False(walker.enabled);
        Assert.False(walker.Supercyan.enabled);
    }
}
