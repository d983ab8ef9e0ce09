using Kettlewick.Engine.Animation.Humanoid;

namespace Kettlewick.Engine.Animation.Rig;

/// <summary>
/// The three deaths: the knees buckle, then the body falls (faster as it goes) and stays lying:
/// "Death1" onto the back, "Death2" onto the face with the arms thrown forward, "Death3" spinning
/// onto the side, curled.
/// </summary>
internal static class DeathPose
{
    public static void Write(HumanoidPose pose, in HumanoidMotion m, in RigProportions p)
    {
        pose.Clear();
        float u = Mathf.Clamp01(m.deathTime / HumanoidClips.DeathLength);
        float buckle = Mathf.InverseLerp(0f, 0.35f, u);
        float f = Mathf.InverseLerp(0.15f, 1f, u);
        f *= f;
        float slump = buckle * (1f - f);

        float legs = (p.upperLeg + p.lowerLeg) * (1f - 0.3f * slump);
        var bend = LegSolver.Bend(p.upperLeg, p.lowerLeg, legs);
        for (int side = 0; side < 2; side++)
        {
            var leg = Limb.Leg(side == 0);
            pose[leg.Upper] = new Vector3(bend.X, 0f, 0f);
            pose[leg.Lower] = new Vector3(bend.Y, 0f, 0f);
            pose[leg.End] = new Vector3(bend.Z, 0f, 0f);
        }
        pose[HumanoidBone.Spine] = new Vector3(15f * slump, 0f, 0f);
        pose[HumanoidBone.Head] = new Vector3(20f * slump, 0f, 0f);

        // The body tips over its feet: the hips swing down around them until the body lies flat.
        float reach = p.ankle + legs;
        float tip = f * MathF.PI * 0.5f;
        float drop = reach * MathF.Cos(tip);
        float travel = 0.8f * reach * MathF.Sin(tip);

        switch (m.death)
        {
            case HumanoidState.Death2:
                OntoTheFace(pose, in p, f, bend, drop, travel);
                break;
            case HumanoidState.Death3:
                OntoTheSide(pose, in p, f, 40f * buckle + 10f * f, drop + (p.hipX + p.leg * 0.5f) * MathF.Sin(tip), travel);
                break;
            default:
                OntoTheBack(pose, in p, f, drop, travel);
                break;
        }

        // The soles stay flat while the body tips over them, and lie flat after.
        float footPitch = -pose[HumanoidBone.Hips].X;
        pose[HumanoidBone.LeftFoot].X += footPitch;
        pose[HumanoidBone.RightFoot].X += footPitch;
    }

    private static void OntoTheBack(HumanoidPose pose, in RigProportions p, float f, float drop, float travel)
    {
        pose[HumanoidBone.Hips] = new Vector3(-90f * f, 0f, 0f);
        pose.hipsPosition = new Vector3(0f, MathF.Max(drop, p.LyingHeight), -travel);
        Arms(pose, new(-30f * f, 0f, 70f * f), new(-20f * f, 0f, 0f));
        pose[HumanoidBone.Head] += new Vector3(20f * f, 25f * f, 0f);
        pose[HumanoidBone.LeftUpperLeg].X -= 10f * f;
        pose[HumanoidBone.RightUpperLeg] += new Vector3(-25f * f, 0f, 10f * f);
        pose[HumanoidBone.RightLowerLeg].X += 20f * f;
    }

    /// <summary>Falling forward the bent knees come down first, so the hips stay above them.</summary>
    private static void OntoTheFace(HumanoidPose pose, in RigProportions p, float f, Vector3 bend, float drop, float travel)
    {
        pose[HumanoidBone.Hips] = new Vector3(90f * f, 0f, 0f);
        float overKnee = p.upperLeg * MathF.Cos((-bend.X - 90f * f) * Mathf.Deg2Rad) + p.leg * 0.5f;
        pose.hipsPosition = new Vector3(0f, MathF.Max(MathF.Max(drop, overKnee), p.LyingHeight), travel);
        Arms(pose, new(-185f * f, 0f, 25f * f), new(-10f * f, 0f, 0f));
        pose[HumanoidBone.Head] += new Vector3(0f, 70f * f, 0f);
        pose[HumanoidBone.LeftLowerLeg].X += 25f * f;
    }

    /// <summary>Spins, then tips over to the right, resting on the shoulder, one leg drawn up.</summary>
    private static void OntoTheSide(HumanoidPose pose, in RigProportions p, float f, float spin, float overFoot, float travel)
    {
        pose[HumanoidBone.Hips] = new Vector3(0f, spin, -90f * f);
        float yaw = spin * Mathf.Deg2Rad;
        pose.hipsPosition = new Vector3(MathF.Cos(yaw), 0f, -MathF.Sin(yaw)) * travel + new Vector3(0f, MathF.Max(overFoot, p.SideLyingHeight), 0f);
        pose[HumanoidBone.LeftUpperLeg].X -= 55f * f;
        pose[HumanoidBone.LeftLowerLeg].X += 80f * f;
        pose[HumanoidBone.RightUpperLeg].X -= 15f * f;
        pose.SetLimb(HumanoidBone.RightUpperArm, false, new(-80f * f, 0f, 0f));
        pose.SetLimb(HumanoidBone.LeftUpperArm, true, new(-40f * f, 0f, 20f * f));
        pose.SetLimb(HumanoidBone.LeftLowerArm, true, new(-60f * f, 0f, 0f));
        pose[HumanoidBone.Spine].X += 15f * f;
        pose[HumanoidBone.Head] += new Vector3(20f * f, 0f, -20f * f);
    }

    private static void Arms(HumanoidPose pose, Vector3 upper, Vector3 lower)
    {
        pose.SetLimb(HumanoidBone.LeftUpperArm, true, upper);
        pose.SetLimb(HumanoidBone.RightUpperArm, false, upper);
        pose.SetLimb(HumanoidBone.LeftLowerArm, true, lower);
        pose.SetLimb(HumanoidBone.RightLowerArm, false, lower);
    }
}
