using Kettlewick.Engine.Animation.Humanoid;

namespace Kettlewick.Engine.Animation.Rig;

/// <summary>Composes a rig's pose from its animator's motion and writes it to the bones.</summary>
internal static class HumanoidPoser
{
    /// <summary>Poses <paramref name="rig"/>; the two scratch poses are reused from rig to rig.</summary>
    public static void Pose(HumanoidRig rig, in HumanoidMotion motion, HumanoidPose living, HumanoidPose dying)
    {
        ref readonly var proportions = ref rig.Proportions;
        LocomotionPose.Write(living, in motion, in proportions);
        UpperBodyPose.Write(living, in motion);
        if (motion.deathWeight > 0f)
        {
            DeathPose.Write(dying, in motion, in proportions);
            living.BlendTowards(dying, motion.deathWeight);
        }
        Apply(rig, living);
    }

    private static void Apply(HumanoidRig rig, HumanoidPose pose)
    {
        var bones = rig.Bones;
        var rest = rig.RestRotations;
        for (int i = 0; i < bones.Length; i++)
        {
            var bone = bones[i];
            if (bone.isDestroyed) continue;
            var a = pose.Angles(i);
            bone.localRotation = rest[i] * Rotation.Euler(a.X, a.Y, a.Z);
        }
        var hips = bones[(int)HumanoidBone.Hips];
        if (!hips.isDestroyed) hips.localPosition = pose.hipsPosition;
    }
}
