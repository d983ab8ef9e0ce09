/*
 * Drives humanoid animator rigs through parameters, layer weights and frames, and checks which
 * states they enter. Most tests attach a StateLog to a rig first, because it can count only the
 * entries that happen after it is attached, then set parameters and advance frames so the animator
 * acts on them. The assertions read the log's entries, and for triggers and bools the parameter
 * itself. One test works on a bare controller, and the last one adds a behaviour that throws.
 */
using Kettlewick.Engine.Animation;
using Kettlewick.Engine.Animation.Humanoid;

namespace Kettlewick.Engine.Tests.Animation;

public class HumanoidStateTests : AnimationTest
{
    [Theory]
    [InlineData("WeaponFire", 1f, "Fire")]
    [InlineData("WeaponFire", 0f, "Attack")]
    [InlineData("WeaponReload", 1f, "Reload")]
    [InlineData("TakingHit2", 0f, "Hit2")]
    [InlineData("Jump", 0f, "Jump")]
    [InlineData("Death3", 0f, "Death3")]
    public void A_trigger_starts_its_state_once_and_is_consumed(string trigger, float aimWeight, string state)
    {
        var rig = Rig();
        var animator = AnimatorOf(rig);
        var log = Log(rig);
        // The weight decides where WeaponFire leads: the cases expect Fire at weight 1 and Attack
        // at weight 0.
        animator.SetLayerWeight(animator.GetLayerIndex("AimOverride"), aimWeight);
        Frames(1);

        animator.SetTrigger(trigger);
        Frames(1);
        // A trigger is read back as a bool: false after one frame means it was consumed.
        Assert.False(animator.GetBool(trigger));
        // The extra frames give a state that wrongly restarts time to be logged a second time.
        Frames(30);

        Assert.Equal(1, log.Count(state));
    }

    [Fact]
    public void A_dead_body_consumes_triggers_without_playing_them()
    {
        var rig = Rig();
        var animator = AnimatorOf(rig);
        var log = Log(rig);
        animator.SetTrigger("Death1");
        animator.SetBool("IsDead", true);
        Frames(1);

        animator.SetTrigger("WeaponReload");
        animator.SetTrigger("Death2");
        Frames(1);

        Assert.False(animator.GetBool("WeaponReload"));
        // Neither trigger may leave an entry behind, while the count of Death1 stays at the one
        // from before.
        Assert.Equal(0, log.Count("Reload") + log.Count("Death2"));
        Assert.Equal(1, log.Count("Death1"));
    }

    [Fact]
    public void Entering_a_state_tells_its_behaviours_once_per_entry()
    {
        var rig = Rig();
        var animator = AnimatorOf(rig);
        // The log clears Wave inside OnStateEnter, so the bool acts as a single request and has to
        // be set again for the second entry.
        var log = Log(rig, clearBool: "Wave");

        animator.SetBool("Wave", true);
        Frames(1);
        Assert.False(animator.GetBool("Wave"));
        Frames(150);
        Assert.Equal(1, log.Count("Wave"));

        animator.SetBool("Wave", true);
        Frames(1);
        Assert.Equal(2, log.Count("Wave"));
        Assert.Equal(1, log.Count("Idle"));
    }

    [Fact]
    public void Locomotion_states_follow_speed_stance_and_the_zombie_flag()
    {
        var rig = Rig();
        var animator = AnimatorOf(rig);
        var log = Log(rig);
        // The steps build on each other, since no parameter is reset. Crawl is thus expected while
        // both move floats are still set, ZombieWalk while MoveState is still 2, and Fall while
        // Zombie is still true.
        var steps = new (Action Set, string State)[]
        {
            (() => animator.SetFloat("MoveVertical", 0.3f), "Walk"),
            (() => animator.SetFloat("MoveHorizontal", -1f), "Run"),
            (() => animator.SetInteger("MoveState", 1), "CrouchWalk"),
            (() => animator.SetInteger("MoveState", 2), "Crawl"),
            (() => animator.SetBool("Zombie", true), "ZombieWalk"),
            (() => animator.SetBool("Grounded", false), "Fall"),
        };
        foreach (var (set, state) in steps)
        {
            set();
            Frames(2);
            Assert.Equal(state, log.Entered[^1]);
        }
    }

    [Fact]
    public void Every_state_name_can_take_a_behaviour_and_an_unknown_one_is_refused()
    {
        var controller = HumanoidController.Create();
        Assert.All(HumanoidStates.All, s => Assert.True(controller.HasState(s)));
        controller.AddStateBehaviour("Dance", new StateLog());
        // No StateLog can be found afterwards, so the refused behaviour was not kept under another
        // state.
        Assert.Null(controller.GetBehaviour<StateLog>());
        Assert.True(Logged(LogLevel.Warning, "'Dance'"));
    }

    [Fact]
    public void A_behaviour_that_throws_is_logged_and_the_pass_goes_on()
    {
        var rig = Rig();
        var other = Rig(name: "Other");
        ((AnimatorController)AnimatorOf(rig).runtimeAnimatorController!).AddStateBehaviour("Idle", new Throwing());
        // The log listens to the second rig, so its Idle entry shows that the exception in the
        // first did not stop the other animator.
        var log = Log(other);
        Frames(1);
        Assert.True(Logged(LogLevel.Error, "Throwing.OnStateEnter(Idle)"));
        Assert.Equal(1, log.Count("Idle"));
    }

    private sealed class Throwing : StateMachineBehaviour
    {
        public override void OnStateEnter(Animator animator, string stateName) => throw new InvalidOperationException("boom");
    }
}
