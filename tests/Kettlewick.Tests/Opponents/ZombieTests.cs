/*
 * Drives a zombie's logic through sensing, chasing, striking and giving up. The constructor makes
 * one zombie and runs it past its grace time; a test then adds victims, usually shows the zombie,
 * runs frames and reads target, health and move direction. Being on screen is a precondition for
 * sensing and moving, so a test that expects action must call Show. Tests that are not about
 * sensing hand over the victim with SetTarget.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Zombies;
using Kettlewick.Bots;
using Kettlewick.Audio;
using Kettlewick.Tests.Core;

namespace Kettlewick.Tests.Opponents;

/// <summary>A zombie on screen in an empty match, past its grace second, and plain combatants as victims.</summary>
[Collection(AllocationCollection.Name)]
public class ZombieTests : MatchTest
{
    private static readonly Vector3 Den = new(50, 0, 50);
    private readonly ZombieLogic zombie;

    public ZombieTests()
    {
        zombie = MakeZombie(Den);
        Settle();
        // Without these frames the zombie would still be in its grace time and would ignore the
        // victims the tests add.
        Frames(50);
    }

    private ZombieLogic MakeZombie(Vector3 at)
    {
        var body = World.Spawn("Zombie", at);
        body.gameObject.tag = "Zombie";
        body.itZombie = true;
        body.speed = 2f;
        var logic = body.gameObject.AddComponent<ZombieLogic>();
        TestTuning.Zombie.ApplyTo(logic);
        return logic;
    }

    private Player Victim(Vector3 at, bool onScreen = true, bool user = false)
    {
        var victim = World.Spawn("Victim", at, user: user);
        Frames(1);
        if (onScreen) victim.MyOnBecameVisible();
        return victim;
    }

    /// <summary>
    /// Kept out of the constructor because the off-screen test needs a zombie that has not been
    /// shown.
    /// </summary>
    private void Show() => zombie.character!.MyOnBecameVisible();

    [Fact]
    public void A_zombie_gets_no_start_weapon_while_other_combatants_do()
    {
        var victim = Victim(Den + new Vector3(30f, 0f, 0f), onScreen: false);
        Frames(20);

        Assert.Null(zombie.character!.shooter!.currentWeapon);
        // The victim's pistol proves that the wait was long enough for start weapons to be given,
        // so the zombie's null means something.
        Assert.Equal("PISTOL", victim.shooter!.currentWeapon!.weaponName);
    }

    [Fact]
    public void A_sensed_victim_is_chased_and_struck_once_per_cool_down()
    {
        var victim = Victim(Den + new Vector3(4, 0, 0));
        Show();
        var hits = new List<int>();
        float last = victim.health!.CurrentHitPoint;
        // Stepping one frame at a time dates each loss of health by its frame, from which the gaps
        // between strikes are measured.
        for (int frame = 0; frame < 300; frame++)
        {
            Frames(1);
            if (victim.health.CurrentHitPoint < last) hits.Add(frame);
            last = victim.health.CurrentHitPoint;
        }
        Assert.Same(victim, zombie.targetPlayer);
        // Strikes lie at least 50 frames apart and the zombie first has to walk 4 units, so 300
        // frames leave room for only 4 or 5.
        Assert.InRange(hits.Count, 4, 5);
        Assert.All(hits.Zip(hits.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 50, $"strikes {pair.First} and {pair.Second} closer than the cool-down"));
        // At 5 points a strike, four strikes must cost exactly 20, so nothing else may have hurt
        // the victim.
        Assert.Equal(victim.health.MaxHitPoint - 5f * hits.Count, victim.health.CurrentHitPoint);
        Assert.Contains("ZombieLook", World.Sound.Played);
    }

    [Fact]
    public void Bites_on_screen_with_their_sounds_allocate_nothing()
    {
        AudioManager.Ensure();
        var victim = Victim(Den + new Vector3(4, 0, 0), user: true);
        // Health this large outlasts all 600 frames, so no death interrupts the measured stretch.
        victim.health!.MaxHitPoint = victim.health.CurrentHitPoint = 1e6f;
        Show();
        // A warm-up, so that one-off allocations on first use fall outside the count.
        Frames(300);
        float before = victim.health.CurrentHitPoint;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Frames(300);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // Three strikes of 5 make 15; without this check an idle zombie would also pass with zero
        // bytes.
        Assert.True(victim.health.CurrentHitPoint <= before - 15f, "fewer than three bites");
        Assert.Equal(0, allocated);
    }

    [Theory]
    [InlineData(1.9f, 0f, true, true, false)] // in reach: strikes and stands
    [InlineData(2.1f, 0f, true, false, true)] // reach lost: chases
    [InlineData(15f, 0f, false, false, true)]
    [InlineData(19f, 19f, false, false, true)] // about 27 units diagonally, but within 20 along each axis
    [InlineData(25f, 0f, false, false, false)] // given up
    [InlineData(0f, -21f, false, false, false)]
    public void Reach_and_the_leash_are_measured_per_axis(float squaredOrX, float z, bool squared, bool strikes, bool chases)
    {
        // Squared rows give the distance squared: 1.9 becomes about 1.38 units and 2.1 about 1.45,
        // one on each side of the reach.
        var offset = squared ? new Vector3(MathF.Sqrt(squaredOrX), 0, 0) : new Vector3(squaredOrX, 0, z);
        var victim = Victim(Den + offset);
        Show();
        zombie.SetTarget(victim);
        // Near rows begin with the victim already in hand, so the 2.1 row tests losing reach
        // rather than never having had it.
        zombie.targetInHandRadius = squared;
        Frames(1);

        Assert.Equal(strikes, victim.health!.CurrentHitPoint < victim.health.MaxHitPoint);
        Assert.Equal(strikes || chases, zombie.targetPlayer == victim);
        var move = zombie.character!.move_direction;
        // Standing to strike and giving up both leave no movement; the target check above tells
        // them apart.
        if (chases) Assert.Equal(Vector3.Normalize(offset).X, move.X, 3);
        else Assert.Equal(Vector3.Zero, move);
    }

    [Fact]
    public void Off_screen_a_zombie_neither_senses_nor_moves()
    {
        // Only the victim is shown. At 3 units it is nearer than the one sensed at 4 in the chase
        // test, so distance cannot explain the missing target.
        var victim = Victim(Den + new Vector3(3, 0, 0));
        Frames(20);
        Assert.Null(zombie.targetPlayer);
        zombie.SetTarget(victim);
        Frames(50);
        Assert.Equal(Den.X, zombie.transform.position.X, 3);
        Assert.Equal(victim.health!.MaxHitPoint, victim.health.CurrentHitPoint);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoZombieAttackUser_spares_the_human_player_from_sensing_and_contact(bool spared)
    {
        World.Registry.NoZombieAttackUser = spared;
        // Half a unit is well within striking reach, so only the flag can keep the human unhurt.
        var human = Victim(Den + new Vector3(0.5f, 0, 0), user: true);
        Show();
        Frames(100);
        Assert.Equal(spared, zombie.targetPlayer == null);
        Assert.Equal(spared, human.health!.CurrentHitPoint == human.health.MaxHitPoint);
    }

    [Fact]
    public void Hunted_bots_are_told_and_an_attacker_is_taken_without_telling()
    {
        var hunted = World.Spawn("Hunted", Den + new Vector3(30, 0, 0));
        var bot = hunted.gameObject.AddComponent<Bot>();
        // The brain is switched off but its list of dangerous zombies is still filled, as
        // SetTarget writes to it directly.
        bot.enabled = false;
        var other = World.Spawn("Other", Den + new Vector3(0, 0, 30));
        var otherBot = other.gameObject.AddComponent<Bot>();
        otherBot.enabled = false;
        var human = Victim(Den + new Vector3(-30, 0, 0), user: true);

        zombie.SetTarget(hunted);
        Assert.Contains(zombie, bot.dangerZombies);
        zombie.SetTarget(other);
        Assert.DoesNotContain(zombie, bot.dangerZombies);
        Assert.Contains(zombie, otherBot.dangerZombies);

        zombie.OnAttaked(human.gameObject);
        Assert.Same(human, zombie.targetPlayer);
        // OnAttaked changes the target without the bookkeeping of SetTarget, so the bot hunted
        // before keeps the zombie in its list.
        Assert.Contains(zombie, otherBot.dangerZombies);
    }

    [Fact]
    public void A_zombie_in_its_grace_second_takes_no_victim()
    {
        // The constructor's zombie is past its grace time, so a new one is needed; it stands 40
        // units off, away from the first.
        var fresh = MakeZombie(Den + new Vector3(0, 0, -40));
        Frames(1);
        fresh.character!.MyOnBecameVisible();
        Victim(fresh.transform.position + new Vector3(2, 0, 0));
        // With the frame above and the one inside Victim this makes 12, well short of the 50 the
        // constructor waits.
        Frames(10);
        Assert.Null(fresh.targetPlayer);
    }
}
