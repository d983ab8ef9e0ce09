/*
 * Holds what the rig tests share: making a rig, reaching its animator and bones, and measuring how
 * far a pose has changed. A test takes LocalRotations before and after some frames and passes both
 * to MaxAngle.
 */
using Kettlewick.Engine.Animation;
using Kettlewick.Engine.Animation.Rig;
using Kettlewick.Engine.Animation.Humanoid;

namespace Kettlewick.Engine.Tests.Animation;

/// <summary>An engine with humanoid rigs stepped at 50 frames a second.</summary>
public abstract class AnimationTest : EngineTest
{
    protected HumanoidRig Rig(RigStyle? style = null, string name = "Model") => HumanoidRig.Create(name, style ?? RigStyle.Default);

    protected static Animator AnimatorOf(HumanoidRig rig) => rig.GetComponent<Animator>()!;

    protected static Transform Bone(HumanoidRig rig, HumanoidBone bone) => rig.GetBone(bone)!;

    /// <summary>Attaches a <see cref="StateLog"/> to every state of the rig's controller.</summary>
    protected static StateLog Log(HumanoidRig rig, string? clearBool = null)
    {
        var log = new StateLog { ClearBool = clearBool };
        // The cast needs a plain controller; a rig whose animator holds an override controller
        // would throw here.
        var controller = (AnimatorController)AnimatorOf(rig).runtimeAnimatorController!;
        foreach (var state in HumanoidStates.All) controller.AddStateBehaviour(state, log);
        return log;
    }

    protected static Quaternion[] LocalRotations(HumanoidRig rig, params HumanoidBone[] bones) =>
        bones.Select(b => Bone(rig, b).localRotation).ToArray();

    /// <summary>
    /// Pairs the rotations by position, so both arrays must come from the same list of bones; empty
    /// ones make Max throw.
    /// </summary>
    protected static float MaxAngle(Quaternion[] a, Quaternion[] b) => a.Zip(b, Rotation.Angle).Max();
}
