/*
 * Writes the base pose of the whole body, replacing whatever the pose held. Write first derives
 * hip height and leg bend from one shared reach, then poses the legs, arms and trunk from the same
 * gait phase. Stances are weights that scale or blend angles, so a half-finished change needs no
 * case of its own. HumanoidPoser runs this before the upper-body pose and the death blend, which
 * build on its result.
 */
using Kettlewick.Engine.Animation.Humanoid;

namespace Kettlewick.Engine.Animation.Rig;

/// <summary>
/// The whole-body base pose: standing, walking and running by stride and direction, crouching and
/// lying prone (crawling when moving), the zombie's shamble with arms held forward, jumping and falling.
/// </summary>
internal static class LocomotionPose
{
    private const float Tau = MathF.PI * 2f;

    public static void Write(HumanoidPose pose, in HumanoidMotion m, in RigProportions p)
    {
        pose.Clear();
        float s = MathF.Sin(Tau * m.gaitPhase);
        float c = MathF.Cos(Tau * m.gaitPhase);
        float breathe = MathF.Sin(Tau * 0.3f * m.clock);
        float upright = 1f - m.prone;
        float forward = m.moveDirection.Y;
        // A half sine: 0 at take-off, 1 halfway through JumpLength, 0 at the end.
        float jump = m.jumpTime >= 0f ? MathF.Sin(MathF.PI * Mathf.Clamp01(m.jumpTime / HumanoidClips.JumpLength)) : 0f;
        float tuck = MathF.Max(jump, 0.6f * m.airborne);

        // Runs at twice the gait rate, so the hips dip once per step: fully at phases 0 and 0.5,
        // not at all at 0.25 and 0.75.
        float bob = m.stride * Mathf.Lerp(0.012f, 0.03f, m.run) * p.height * (0.5f + 0.5f * MathF.Cos(2f * Tau * m.gaitPhase));
        // The same reach bends the legs and sets the hip height, which keeps the feet on the
        // ground as the hips sink. A full crouch leaves 64% of the leg length.
        float reach = (p.upperLeg + p.lowerLeg) * (1f - 0.36f * m.crouch) - bob;
        var bend = LegSolver.Bend(p.upperLeg, p.lowerLeg, reach) * upright;
        float hipY = p.ankle + reach + jump * 0.12f * p.height;
        pose.hipsPosition = new Vector3(0f, Mathf.Lerp(hipY, p.LyingHeight, m.prone), 0f);

        Leg(pose, Limb.LeftLeg, in m, s, c, bend, tuck);
        Leg(pose, Limb.RightLeg, in m, s, c, bend, tuck);
        Arm(pose, Limb.LeftArm, in m, s, breathe, tuck);
        Arm(pose, Limb.RightArm, in m, s, breathe, tuck);

        pose[HumanoidBone.Hips] = new Vector3(90f * m.prone, 6f * m.stride * s * forward * upright, 4f * m.zombie * s);
        // The spine is a child of the hips, so its -9 degrees of yaw against their 6 leaves the
        // chest turned 3 degrees the opposite way.
        pose[HumanoidBone.Spine] = new Vector3(
            upright * (10f * m.run * forward + 22f * m.crouch + 1.2f * breathe + 14f * m.zombie),
            -9f * m.stride * s * forward * upright,
            5f * m.zombie * s);
        pose[HumanoidBone.Head] = new Vector3(
            upright * (-14f * m.crouch - 6f * m.run * forward - 0.6f * breathe - 10f * m.zombie) - 70f * m.prone,
            0f,
            10f * m.zombie * MathF.Sin(Tau * 0.35f * m.clock));
    }

    private static void Leg(HumanoidPose pose, Limb leg, in HumanoidMotion m, float s, float c, Vector3 bend, float tuck)
    {
        float upright = 1f - m.prone;
        float phase = leg.Left ? 1f : -1f;
        float amplitude = m.stride * Mathf.Lerp(24f, 40f, m.run) * Mathf.Lerp(1f, 0.6f, m.crouch) * Mathf.Lerp(1f, 0.75f, m.zombie);
        float swing = amplitude * s * phase * upright;
        // The cosine is positive while this leg swings forward in a forward walk, so the knee
        // lifts then and stays straight for the other half of the cycle.
        float knee = m.stride * Mathf.Lerp(18f, 70f, m.run) * MathF.Max(0f, c * phase) * Mathf.Lerp(1f, 0.4f, m.zombie) * upright;
        float crawl = m.prone * m.stride * (0.5f + 0.5f * s * phase);

        pose[leg.Upper] = new Vector3(-swing * m.moveDirection.Y + bend.X - 35f * tuck, 0f, swing * m.moveDirection.X * 0.6f + leg.Side * 25f * crawl);
        pose[leg.Lower] = new Vector3(knee + bend.Y + 60f * tuck + 45f * crawl, 0f, 0f);
        pose[leg.End] = new Vector3(-0.35f * knee + bend.Z - 15f * tuck + 80f * m.prone, 0f, 0f);
    }

    private static void Arm(HumanoidPose pose, Limb arm, in HumanoidMotion m, float s, float breathe, float tuck)
    {
        // Positive pitch swings a limb back, so each arm goes back as the leg on its side goes
        // forward.
        float phase = arm.Left ? s : -s;
        float swing = m.stride * Mathf.Lerp(16f, 42f, m.run) * Mathf.Lerp(0.4f, 1f, MathF.Abs(m.moveDirection.Y)) * phase;
        float elbow = 6f + m.stride * Mathf.Lerp(10f, 80f, m.run);

        var upper = new Vector3(swing - 12f * m.crouch - 30f * tuck, 0f, 7f + 1.5f * breathe + 25f * tuck);
        var lower = new Vector3(-elbow, 0f, 0f);
        upper = Vector3.Lerp(upper, new Vector3(-185f + 15f * m.stride * phase, 0f, 25f), m.prone);
        lower = Vector3.Lerp(lower, new Vector3(-20f, 0f, 0f), m.prone);
        // Scaled down by prone so that the zombie's raised arms don't override the crawling ones
        // blended in just above.
        float zombie = m.zombie * (1f - m.prone);
        upper = Vector3.Lerp(upper, new Vector3(-85f + 4f * s, 0f, -4f), zombie);
        lower = Vector3.Lerp(lower, new Vector3(-8f, 0f, 0f), zombie);

        pose.SetLimb(arm.Upper, arm.Left, upper);
        pose.SetLimb(arm.Lower, arm.Left, lower);
    }
}
