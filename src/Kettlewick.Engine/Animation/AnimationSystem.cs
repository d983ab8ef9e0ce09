using Kettlewick.Engine.Animation.Rig;

namespace Kettlewick.Engine.Animation;

/// <summary>
/// The engine's animation pass, after LateUpdate: advances every enabled <see cref="Animator"/> and
/// poses its <see cref="HumanoidRig"/> unless the rig is hidden or posing is off. Animators join and leave as they are enabled and disabled;
/// one enabled during the pass is first advanced in the next frame.
/// </summary>
public sealed class AnimationSystem : IFrameSystem
{
    private readonly List<Animator?> animators = new();
    private readonly HumanoidPose living = new();
    private readonly HumanoidPose dying = new();
    private int vacated;

    private AnimationSystem()
    {
    }

    public static AnimationSystem Current => Of(EngineInstance.Current);

    /// <summary>
    /// Whether rigs are posed. Off where nothing ever draws the bodies (a simulated match): the state machines
    /// still run and the bones keep their last pose, which no game rule reads.
    /// </summary>
    public bool posesRigs { get; set; } = true;

    /// <summary>Animators taking part in the pass.</summary>
    public int animatorCount => animators.Count - vacated;

    internal static AnimationSystem Of(EngineInstance engine) => engine.GetOrAddSystem(static () => new AnimationSystem());

    public void LateFrame(float deltaTime)
    {
        int count = animators.Count;
        for (int i = 0; i < count; i++)
        {
            var animator = animators[i];
            if (animator is null) continue;
            animator.Advance(deltaTime);
            var rig = animator.rig;
            if (posesRigs && rig is not null && rig.live && rig.isBuilt && rig.isShown && animators[i] is not null)
                HumanoidPoser.Pose(rig, in animator.Motion, living, dying);
        }
        if (vacated > 0) Compact();
    }

    internal void Register(Animator animator)
    {
        animator.systemSlot = animators.Count;
        animators.Add(animator);
    }

    internal void Unregister(Animator animator)
    {
        int slot = animator.systemSlot;
        animator.systemSlot = -1;
        if (slot < 0 || slot >= animators.Count || !ReferenceEquals(animators[slot], animator)) return;
        animators[slot] = null;
        vacated++;
    }

    private void Compact()
    {
        int kept = 0;
        for (int i = 0; i < animators.Count; i++)
        {
            var animator = animators[i];
            if (animator is null) continue;
            animator.systemSlot = kept;
            animators[kept++] = animator;
        }
        animators.RemoveRange(kept, animators.Count - kept);
        vacated = 0;
    }
}
