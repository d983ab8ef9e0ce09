/*
 * Times the animation pass over a crowd of rigs, apart from the rest of the engine tick. Setup
 * builds the rigs on one shared controller, gives them mixed states and runs Frame 120 times, so
 * the measured calls start on a crowd already in motion. Frame writes new parameters into the
 * animators and then calls the animation system directly. The frame counter carries on from the
 * warm-up and drives both the movement and the shots.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Kettlewick.Engine;
using Kettlewick.Engine.Animation;
using Kettlewick.Engine.Core;
using Kettlewick.Engine.Animation.Humanoid;
using Kettlewick.Engine.Animation.Rig;

namespace Kettlewick.Bench;

/// <summary>
/// The animation pass of one frame over 100 humanoid rigs whose movement changes every frame; half
/// of them aim and fire now and then, some crouch or shamble as zombies.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class AnimationBenchmark
{
    private static readonly int MoveHorizontal = Animator.StringToHash("MoveHorizontal");
    private static readonly int MoveVertical = Animator.StringToHash("MoveVertical");
    private static readonly int WeaponFire = Animator.StringToHash("WeaponFire");

    private EngineInstance engine = null!;
    private AnimationSystem system = null!;
    private Animator[] animators = [];
    private int frame;

    [Params(100)]
    public int Rigs;

    [GlobalSetup]
    public void Setup()
    {
        engine = EngineInstance.Create(1);
        engine.Log.WriteToConsole = false;
        var controller = HumanoidController.Create();
        animators = new Animator[Rigs];
        for (int i = 0; i < Rigs; i++)
        {
            // With 100 rigs the heights run from 1.6 to 1.996, and the headwear value cycles
            // through 0 to 6.
            var style = RigStyle.Default with { height = 1.6f + 0.004f * i, headwear = (Headwear)(i % 7) };
            var animator = HumanoidRig.Create("Rig" + i, style, controller).GetComponent<Animator>()!;
            animator.transform.position = new Vector3(i % 10 * 3f, 0f, i / 10 * 3f);
            // The modulo tests overlap on purpose of variety: rig 6 has both weapon layers and
            // MoveState 1, rig 10 has both weapon layers and Zombie.
            if (i % 2 == 0)
            {
                animator.SetInteger("GunType", i % 3);
                animator.SetLayerWeight(animator.GetLayerIndex("AimOverride"), 1f);
                animator.SetLayerWeight(animator.GetLayerIndex("WeaponFireAdditive"), 1f);
            }
            if (i % 5 == 1) animator.SetInteger("MoveState", 1);
            if (i % 7 == 3) animator.SetBool("Zombie", true);
            animators[i] = animator;
        }
        system = AnimationSystem.Current;
        for (int i = 0; i < 120; i++) Frame();
    }

    /// <summary>New movement for every rig, a shot every tenth frame, then the animation pass.</summary>
    [Benchmark]
    public void Frame()
    {
        frame++;
        for (int i = 0; i < animators.Length; i++)
        {
            // Adding i shifts the phase by rig, so the crowd does not move in step.
            float t = frame * 0.02f + i;
            animators[i].SetFloat(MoveHorizontal, MathF.Sin(t * 0.7f));
            animators[i].SetFloat(MoveVertical, MathF.Cos(t * 0.3f));
            // Adding i staggers the shots: on frame 3 rigs 7, 17 and so on to 97 get the trigger,
            // 10 of 100.
            if ((frame + i) % 10 == 0) animators[i].SetTrigger(WeaponFire);
        }
        system.LateFrame(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();
}
