namespace Kettlewick.Engine.Animation.Rig;

/// <summary>A pose being composed: each bone's rotation from rest as Euler angles in degrees, and the hips' local position.</summary>
internal sealed class HumanoidPose
{
    public const int BoneCount = (int)HumanoidBone.RightFoot + 1;

    private readonly Vector3[] angles = new Vector3[BoneCount];

    public Vector3 hipsPosition;

    public ref Vector3 this[HumanoidBone bone] => ref angles[(int)bone];

    public Vector3 Angles(int bone) => angles[bone];

    public void Clear()
    {
        Array.Clear(angles);
        hipsPosition = Vector3.Zero;
    }

    /// <summary>Sets a limb bone from right-side angles; the left side mirrors yaw and roll.</summary>
    public void SetLimb(HumanoidBone bone, bool left, Vector3 value) => angles[(int)bone] = left ? Mirror(value) : value;

    /// <summary>Blends a right-side limb's angles towards <paramref name="target"/>; the left side mirrors yaw and roll.</summary>
    public void BlendLimb(HumanoidBone bone, bool left, Vector3 target, float weight)
    {
        ref var a = ref angles[(int)bone];
        a = Vector3.Lerp(a, left ? Mirror(target) : target, weight);
    }

    /// <summary>Adds a right-side limb's angles; the left side mirrors yaw and roll.</summary>
    public void AddLimb(HumanoidBone bone, bool left, Vector3 delta) => angles[(int)bone] += left ? Mirror(delta) : delta;

    public void BlendTowards(HumanoidPose other, float weight)
    {
        for (int i = 0; i < BoneCount; i++) angles[i] = Vector3.Lerp(angles[i], other.angles[i], weight);
        hipsPosition = Vector3.Lerp(hipsPosition, other.hipsPosition, weight);
    }

    public static Vector3 Mirror(Vector3 a) => new(a.X, -a.Y, -a.Z);
}
