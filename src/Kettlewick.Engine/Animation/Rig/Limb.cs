namespace Kettlewick.Engine.Animation.Rig;

/// <summary>The bones of one side's arm or leg: upper, lower and end (hand or foot).</summary>
internal readonly record struct Limb(HumanoidBone Upper, HumanoidBone Lower, HumanoidBone End, bool Left)
{
    public static readonly Limb LeftArm = new(HumanoidBone.LeftUpperArm, HumanoidBone.LeftLowerArm, HumanoidBone.LeftHand, true);
    public static readonly Limb RightArm = new(HumanoidBone.RightUpperArm, HumanoidBone.RightLowerArm, HumanoidBone.RightHand, false);
    public static readonly Limb LeftLeg = new(HumanoidBone.LeftUpperLeg, HumanoidBone.LeftLowerLeg, HumanoidBone.LeftFoot, true);
    public static readonly Limb RightLeg = new(HumanoidBone.RightUpperLeg, HumanoidBone.RightLowerLeg, HumanoidBone.RightFoot, false);

    public static Limb Leg(bool left) => left ? LeftLeg : RightLeg;

    /// <summary>-1 on the left, +1 on the right.</summary>
    public float Side => Left ? -1f : 1f;
}
