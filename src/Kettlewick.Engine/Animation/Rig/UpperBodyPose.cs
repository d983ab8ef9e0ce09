using Kettlewick.Engine.Animation.Humanoid;

namespace Kettlewick.Engine.Animation.Rig;

/// <summary>
/// What plays over the base pose: the aim (by gun type, weighted by the aim layer), reload, wave and
/// the unarmed blow (by the action's weight), the hit reactions and the shot's recoil (weighted by the
/// fire layer). Arm targets are given for the right side and mirrored for the left.
/// </summary>
internal static class UpperBodyPose
{
    private const float Tau = MathF.PI * 2f;
    private const int Pistol = 2;

    public static void Write(HumanoidPose pose, in HumanoidMotion m)
    {
        float torsoPitch = pose[HumanoidBone.Hips].X + pose[HumanoidBone.Spine].X;
        Aim(pose, in m, torsoPitch);
        Action(pose, in m, torsoPitch);
        Hit(pose, in m);
        Recoil(pose, in m);
    }

    /// <summary>
    /// Arms level with the aim whatever the torso's lean; a pistol in both hands, a long gun across the
    /// body. Lying prone the arms stretch out flat along the ground.
    /// </summary>
    private static void Aim(HumanoidPose pose, in HumanoidMotion m, float torsoPitch)
    {
        float w = m.aimWeight * (1f - m.zombie);
        if (w <= 0f) return;
        float upright = 1f - m.prone;
        float level = -90f - m.aimPitch * upright - torsoPitch;
        if (m.gunType == Pistol)
        {
            Arms(pose, w, new(level, -12f, 0f), Vector3.Zero, new(level + 6f * upright, -24f, 0f), new(-10f * upright, 0f, 0f));
            return;
        }
        Arms(pose, w, new(level + 50f * upright, 0f, 22f * upright), new(-60f * upright, 0f, 0f), new(level + 20f * upright, -30f, 0f), new(-25f * upright, 0f, 0f));
        pose[HumanoidBone.Spine].Y -= 12f * w * upright;
        pose[HumanoidBone.Head].Y += 12f * w * upright;
    }

    private static void Action(HumanoidPose pose, in HumanoidMotion m, float torsoPitch)
    {
        float w = m.actionWeight;
        switch (m.action)
        {
            case HumanoidState.Reload:
                float work = 18f * MathF.Sin(Tau * 2.5f * m.actionTime);
                Arms(pose, w, new(-30f - 0.5f * torsoPitch, -10f, 8f), new(-60f, 0f, 0f), new(-20f, -30f, 0f), new(-100f + work, 0f, 0f));
                pose[HumanoidBone.Head].X += 20f * w;
                pose[HumanoidBone.Spine].X += 6f * w;
                break;
            case HumanoidState.Wave:
                pose.BlendLimb(HumanoidBone.RightUpperArm, false, new(0f, 0f, 145f), w);
                pose.BlendLimb(HumanoidBone.RightLowerArm, false, new(0f, 0f, 25f + 30f * MathF.Sin(Tau * 1.8f * m.actionTime)), w);
                pose[HumanoidBone.Head].Z -= 6f * w;
                break;
            case HumanoidState.Attack:
                float swing = MathF.Sin(MathF.PI * Mathf.Clamp01(m.actionTime / HumanoidClips.AttackLength));
                pose.AddLimb(HumanoidBone.RightUpperArm, false, new(-75f * swing, -15f * swing, 0f));
                pose.AddLimb(HumanoidBone.RightLowerArm, false, new(20f * swing, 0f, 0f));
                pose.AddLimb(HumanoidBone.LeftUpperArm, true, new(-30f * swing, 0f, 0f));
                pose[HumanoidBone.Spine].Y -= 18f * swing;
                break;
        }
    }

    private static void Hit(HumanoidPose pose, in HumanoidMotion m)
    {
        if (m.hit == HumanoidState.None) return;
        float e = MathF.Sin(MathF.PI * Mathf.Clamp01(m.hitTime / HumanoidClips.HitLength));
        if (m.hit == HumanoidState.Hit1)
        {
            pose[HumanoidBone.Spine].X -= 14f * e;
            pose[HumanoidBone.Head].X -= 18f * e;
            pose.AddLimb(HumanoidBone.LeftUpperArm, true, new(0f, 0f, 12f * e));
            pose.AddLimb(HumanoidBone.RightUpperArm, false, new(0f, 0f, 12f * e));
            return;
        }
        pose[HumanoidBone.Spine] += new Vector3(0f, 22f * e, 8f * e);
        pose[HumanoidBone.Head].Y += 15f * e;
        pose.AddLimb(HumanoidBone.RightUpperArm, false, new(15f * e, 0f, 0f));
    }

    /// <summary>A quick kick up that settles over the rest of the shot.</summary>
    private static void Recoil(HumanoidPose pose, in HumanoidMotion m)
    {
        if (m.fireTime < 0f) return;
        float u = Mathf.Clamp01(m.fireTime / HumanoidClips.FireLength);
        float k = (u < 0.25f ? u / 0.25f : (1f - u) / 0.75f) * m.fireWeight;
        var upper = new Vector3(-9f * k, 0f, 0f);
        var lower = new Vector3(-6f * k, 0f, 0f);
        pose.AddLimb(HumanoidBone.LeftUpperArm, true, upper);
        pose.AddLimb(HumanoidBone.RightUpperArm, false, upper);
        pose.AddLimb(HumanoidBone.LeftLowerArm, true, lower);
        pose.AddLimb(HumanoidBone.RightLowerArm, false, lower);
        pose[HumanoidBone.Spine].X -= 4f * k;
        pose[HumanoidBone.Head].X -= 2f * k;
    }

    private static void Arms(HumanoidPose pose, float w, Vector3 rightUpper, Vector3 rightLower, Vector3 leftUpper, Vector3 leftLower)
    {
        pose.BlendLimb(HumanoidBone.RightUpperArm, false, rightUpper, w);
        pose.BlendLimb(HumanoidBone.RightLowerArm, false, rightLower, w);
        pose.BlendLimb(HumanoidBone.LeftUpperArm, true, leftUpper, w);
        pose.BlendLimb(HumanoidBone.LeftLowerArm, true, leftLower, w);
    }
}
