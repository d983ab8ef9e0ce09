using Kettlewick.Engine.Animation.Humanoid;

namespace Kettlewick.Engine.Animation.Rig;

/// <summary>
/// A procedural humanoid body on the model's root: bones built from a <see cref="RigStyle"/> as child
/// objects, posed every frame from the <see cref="Animator"/> on the same object. The model's origin
/// is between the feet; it faces +z. Hand bones take held items (see <see cref="RigBuilder"/>). The
/// <see cref="SkinnedMeshRenderer"/> on the root shows and hides the body; while it is off the body is
/// not posed (the state machine still runs).
/// </summary>
public sealed class HumanoidRig : Component
{
    private RigStyle rigStyle = RigStyle.Default;
    private Transform[] bones = Array.Empty<Transform>();
    private Quaternion[] restRotations = Array.Empty<Quaternion>();
    private RigProportions proportions = new(RigStyle.Default);
    private SkinnedMeshRenderer? skin;

    public RigStyle style => rigStyle;

    public bool isBuilt => bones.Length > 0;

    /// <summary>Standing height of the built rig.</summary>
    public float height => proportions.height;

    public Transform? leftHand => GetBone(HumanoidBone.LeftHand);

    public Transform? rightHand => GetBone(HumanoidBone.RightHand);

    public Transform? GetBone(HumanoidBone bone)
    {
        int i = (int)bone;
        return i >= 0 && i < bones.Length && bones[i] ? bones[i] : null;
    }

    /// <summary>Makes a model object with an animator playing <paramref name="controller"/> (a new humanoid controller when null) and a rig built from <paramref name="style"/>.</summary>
    public static HumanoidRig Create(string name, RigStyle style, RuntimeAnimatorController? controller = null, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<Animator>().runtimeAnimatorController = controller ?? HumanoidController.Create();
        var rig = go.AddComponent<HumanoidRig>();
        rig.Build(style);
        return rig;
    }

    /// <summary>Builds the skeleton for <paramref name="newStyle"/>, replacing (and destroying) one built before along with anything held.</summary>
    public void Build(RigStyle newStyle)
    {
        if (newStyle is null)
        {
            Debug.LogError($"Rig on '{name}' was given no style");
            return;
        }
        if (GetBone(HumanoidBone.Hips) is { } oldHips) DestroyImmediate(oldHips.gameObject);
        rigStyle = newStyle;
        proportions = new RigProportions(newStyle);
        bones = RigBuilder.Build(transform, newStyle, in proportions);
        restRotations = Array.ConvertAll(bones, b => b.localRotation);
        skin = GetComponent<SkinnedMeshRenderer>() ?? gameObject.AddComponent<SkinnedMeshRenderer>();
    }

    /// <summary>False while the body is switched off by its skinned mesh renderer.</summary>
    internal bool isShown => skin is null || !skin || skin.isActiveAndEnabled;

    internal ref readonly RigProportions Proportions => ref proportions;

    internal Transform[] Bones => bones;

    internal Quaternion[] RestRotations => restRotations;

    internal override void OnComponentEnabled()
    {
        var animator = GetComponent<Animator>();
        if (animator is not null) animator.rig = this;
    }
}
