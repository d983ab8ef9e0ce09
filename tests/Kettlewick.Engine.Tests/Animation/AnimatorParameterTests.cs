/*
 * Pins down how an animator stores parameters and layer weights, using a small controller that
 * drives no rig. The constructor builds one parameter of each kind with a known default and a
 * second layer, and the tests then write and read them by name or by hash. Misuse is expected to
 * leave the values alone and, in several cases, to show up in the engine's log, so some tests
 * count log entries as well. Swapping controllers decides whether values survive: wrapping the
 * same one keeps them, another one resets them.
 */
using Kettlewick.Engine.Animation;
using Kettlewick.Engine.Tests.Core;

namespace Kettlewick.Engine.Tests.Animation;

[Collection(AllocationCollection.Name)]
public class AnimatorParameterTests : EngineTest
{
    private readonly Animator animator;
    private readonly AnimatorController controller;

    /// <summary>
    /// xUnit builds a new instance for each test case, so no test sees values or warnings left by
    /// another.
    /// </summary>
    public AnimatorParameterTests()
    {
        controller = new AnimatorController("Chest");
        controller.AddParameter("Speed", AnimatorControllerParameterType.Float)!.defaultFloat = 0.25f;
        controller.AddParameter("Count", AnimatorControllerParameterType.Int)!.defaultInt = 3;
        controller.AddParameter("Open", AnimatorControllerParameterType.Bool)!.defaultBool = true;
        controller.AddParameter("idle", AnimatorControllerParameterType.Trigger);
        // Becomes layer 1, after the base layer at 0; its weight of 0.5 differs from both clamp
        // limits, so a change in either direction is visible.
        controller.AddLayer("Lid", 0.5f);
        animator = new GameObject("Chest").AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
    }

    [Fact]
    public void Each_kind_starts_at_its_default_and_reads_back_by_name_and_by_hash()
    {
        Assert.Equal((0.25f, 3, true, false), (animator.GetFloat("Speed"), animator.GetInteger("Count"), animator.GetBool("Open"), animator.GetBool("idle")));

        animator.SetFloat("Speed", 1.5f);
        animator.SetInteger(Animator.StringToHash("Count"), -7);
        animator.SetBool("Open", false);
        animator.SetTrigger(Animator.StringToHash("idle"));

        Assert.Equal(1.5f, animator.GetFloat(Animator.StringToHash("Speed")));
        Assert.Equal(-7, animator.GetInteger("Count"));
        Assert.False(animator.GetBool(Animator.StringToHash("Open")));
        Assert.True(animator.GetBool("idle"));
        // No frame has run since SetTrigger, so it is the reset and not a state change that clears
        // the trigger.
        animator.ResetTrigger("idle");
        Assert.False(animator.GetBool("idle"));
        Assert.Empty(Engine.Log.Entries);
    }

    [Fact]
    public void A_trigger_no_state_uses_stays_set_across_frames()
    {
        animator.SetTrigger("idle");
        Frames(5);
        Assert.True(animator.GetBool("idle"));
    }

    [Theory]
    [InlineData("Missing")]
    [InlineData("Speed")]
    public void Unknown_names_and_wrong_kinds_are_ignored_with_one_warning(string parameter)
    {
        // Nine wrong calls for each name, either unknown or naming a float, must leave a single
        // warning, so a mistake repeated every frame does not flood the log.
        for (int i = 0; i < 3; i++)
        {
            animator.SetBool(parameter, true);
            animator.SetTrigger(parameter);
            Assert.False(animator.GetBool(parameter));
        }
        animator.SetInteger("Missing", 4);
        Assert.Equal(0, animator.GetInteger("Missing"));

        // Setting the float "Speed" as a bool or trigger must not touch its stored default.
        Assert.Equal(0.25f, animator.GetFloat("Speed"));
        Assert.Single(Engine.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains($"'{parameter}'"));
    }

    [Fact]
    public void An_animator_without_controller_answers_defaults()
    {
        var bare = new GameObject("Bare").AddComponent<Animator>();
        bare.SetFloat("MoveVertical", 1f);
        bare.SetTrigger("WeaponFire");
        bare.SetLayerWeight(1, 1f);
        Frames(2);
        // Without a controller nothing is stored: the float written as 1 reads 0, the trigger
        // reads false, and no layer or parameter is found.
        Assert.Equal((0f, false, -1, 0), (bare.GetFloat("MoveVertical"), bare.GetBool("WeaponFire"), bare.GetLayerIndex("AimOverride"), bare.parameterCount));
        Assert.Equal(1f, bare.GetLayerWeight(0));
    }

    [Fact]
    public void Layer_weights_start_at_defaults_clamp_and_keep_the_base_layer_at_one()
    {
        int lid = animator.GetLayerIndex("Lid");
        Assert.Equal((0, 1, -1), (animator.GetLayerIndex(AnimatorController.BaseLayerName), lid, animator.GetLayerIndex("Nope")));
        Assert.Equal(0.5f, animator.GetLayerWeight(lid));

        animator.SetLayerWeight(lid, 3f);
        Assert.Equal(1f, animator.GetLayerWeight(lid));
        animator.SetLayerWeight(lid, -1f);
        Assert.Equal(0f, animator.GetLayerWeight(lid));
        // The base layer ignores its weight being set and stays at 1.
        animator.SetLayerWeight(0, 0f);
        Assert.Equal(1f, animator.GetLayerWeight(0));

        // Only layers 0 and 1 exist, so 5 and -1 are out of range and read as 0.
        animator.SetLayerWeight(5, 1f);
        Assert.Equal(0f, animator.GetLayerWeight(5));
        Assert.Equal(0f, animator.GetLayerWeight(-1));
        Assert.Equal(2, Engine.Log.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void An_override_keeps_the_wrapped_name_and_the_values_already_set()
    {
        // Both values differ from their defaults of 0.25 and 0.5, so a reset during the swap would
        // show.
        animator.SetFloat("Speed", 2f);
        animator.SetLayerWeight(1, 1f);
        var wrapper = new AnimatorOverrideController(animator.runtimeAnimatorController);
        animator.runtimeAnimatorController = wrapper;

        Assert.Equal("Chest", wrapper.name);
        Assert.Same(controller, wrapper.runtimeAnimatorController);
        Assert.Equal((2f, 1f), (animator.GetFloat("Speed"), animator.GetLayerWeight(1)));
    }

    [Fact]
    public void Another_controller_resets_the_values_and_a_parameter_added_later_is_found()
    {
        animator.SetFloat("Speed", 2f);
        var other = new AnimatorController("Other");
        other.AddParameter("Speed", AnimatorControllerParameterType.Float);
        animator.runtimeAnimatorController = other;
        // The new controller gives its "Speed" no default, so 0 proves that neither the 2 set
        // before nor the old default of 0.25 was carried over.
        Assert.Equal(0f, animator.GetFloat("Speed"));

        // The default is set after AddParameter has returned, so the animator must not fix the
        // value while the parameter is being added.
        other.AddParameter("Late", AnimatorControllerParameterType.Bool)!.defaultBool = true;
        Assert.True(animator.GetBool("Late"));
        // A name can be used once per controller, even for another kind; the second attempt
        // returns null and logs an error.
        Assert.Null(other.AddParameter("Speed", AnimatorControllerParameterType.Int));
        Assert.True(Logged(LogLevel.Error, "'Speed'"));
    }

    [Fact]
    public void An_override_cannot_wrap_itself()
    {
        var a = new AnimatorOverrideController(controller);
        var b = new AnimatorOverrideController(a);
        // Since b already wraps a, this would close the loop a, b, a, and looking up the real
        // controller would never end; the assignment is refused and a keeps what it had.
        a.runtimeAnimatorController = b;
        Assert.Same(controller, a.runtimeAnimatorController);
        Assert.True(Logged(LogLevel.Error, "cannot wrap itself"));
    }

    [Fact]
    public void Hashes_are_stable_and_setting_by_hash_or_name_does_not_allocate()
    {
        // The second string is a separate object with the same characters, so the hash has to
        // depend on the text and not on the reference.
        Assert.Equal(Animator.StringToHash("MoveVertical"), Animator.StringToHash(new string("MoveVertical".ToCharArray())));
        Assert.NotEqual(Animator.StringToHash("Death1"), Animator.StringToHash("Death2"));
        int speed = Animator.StringToHash("Speed");
        // One call by name before measuring keeps any first-use work of that call out of the
        // count.
        animator.SetFloat("Speed", 0f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            animator.SetFloat(speed, i);
            animator.SetBool("Open", i % 2 == 0);
            animator.SetTrigger("idle");
        }
        // 3000 calls must add not a single byte, since game code sets parameters every frame.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
