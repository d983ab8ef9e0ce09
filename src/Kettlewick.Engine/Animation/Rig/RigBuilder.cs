/*
 * Creates the objects of a rig: a hierarchy of bones, then the visible solids hung on them. Build
 * makes the trunk and head, then calls Side for each half of the body; both go through Bone, which
 * records the transform, and Part, which adds a mesh. The returned array is indexed by
 * HumanoidBone, and HumanoidRig and HumanoidPoser rely on that order to match bones with rest
 * rotations and pose angles.
 */
namespace Kettlewick.Engine.Animation.Rig;

/// <summary>
/// Builds a rig's skeleton below its root: one object per bone, each visible solid (a unit primitive
/// mesh in one of the style's colours) on a child of its bone so the bones keep unit scale. Limbs hang along -y at rest; a hand bone's +z runs along the
/// forearm away from the elbow, so an item held with identity rotation points where the arm points.
/// </summary>
internal static class RigBuilder
{
    public static Transform[] Build(Transform root, RigStyle style, in RigProportions p)
    {
        var bones = new Transform[HumanoidPose.BoneCount];
        var paints = Enum.GetValues<RigPaint>();
        // One material per paint, shared by all the solids of this rig. Part indexes the array by
        // the paint's number, so RigPaint's values must run from 0 without gaps.
        var materials = Array.ConvertAll(paints, paint => new Material(style.ColorOf(paint), paint.ToString()));
        int layer = root.gameObject.layer;
        var hips = Bone(bones, HumanoidBone.Hips, root, new Vector3(0f, p.hipHeight, 0f), layer);
        // Sits at the same point as the hips, so the torso can lean and twist without moving the
        // legs, which hang from the hips.
        var spine = Bone(bones, HumanoidBone.Spine, hips, Vector3.Zero, layer);
        var head = Bone(bones, HumanoidBone.Head, spine, new Vector3(0f, p.spine, 0f), layer);

        float h = p.height;
        Part(materials, hips, "Pelvis", RigPartShape.Box, RigPaint.Trousers, new(p.torsoWidth * 0.92f, 0.1f * h, p.torsoDepth * 0.95f), new(0f, 0.02f * h, 0f));
        // The pelvis spans -0.03 to 0.07 of the height, so a torso starting at 0.04 overlaps it
        // and no gap opens when the spine bends.
        float torsoBottom = 0.04f * h;
        Part(materials, spine, "Torso", RigPartShape.Box, RigPaint.Shirt, new(p.torsoWidth, p.spine - torsoBottom, p.torsoDepth), new(0f, (p.spine + torsoBottom) * 0.5f, 0f));
        // The head bone lies at the base of the neck, so the skull and headwear are raised to a
        // common centre above it.
        var headCenter = new Vector3(0f, p.neck + p.head * 0.5f, 0f);
        Part(materials, head, "Skull", RigPartShape.Box, RigPaint.Skin, new(p.head * 0.8f, p.head, p.head * 0.88f), headCenter);
        foreach (var piece in HeadwearParts.Of(style.headwear))
            Part(materials, head, piece.Name, piece.Shape, piece.Paint, piece.Size * p.head, headCenter + piece.Center * p.head);

        Side(bones, materials, spine, hips, p, left: true, layer);
        Side(bones, materials, spine, hips, p, left: false, layer);
        return bones;
    }

    private static void Side(Transform[] bones, Material[] materials, Transform spine, Transform hips, in RigProportions p, bool left, int layer)
    {
        float x = left ? -1f : 1f;
        string side = left ? "Left" : "Right";
        var upperArm = Bone(bones, left ? HumanoidBone.LeftUpperArm : HumanoidBone.RightUpperArm, spine, new(x * p.shoulderX, p.shoulderY, 0f), layer);
        var lowerArm = Bone(bones, left ? HumanoidBone.LeftLowerArm : HumanoidBone.RightLowerArm, upperArm, new(0f, -p.upperArm, 0f), layer);
        // Placed half a hand beyond the wrist, which puts the bone, and anything held at its
        // origin, in the middle of the palm.
        var hand = Bone(bones, left ? HumanoidBone.LeftHand : HumanoidBone.RightHand, lowerArm, new(0f, -p.lowerArm - p.hand * 0.5f, 0f), layer);
        // HumanoidRig stores this as the hand's rest rotation and posing multiplies onto it, so
        // the turn survives every frame. It must be set before Build returns.
        hand.localRotation = Rotation.Euler(90f, 0f, 0f);
        // Longer than the bone by half the arm's thickness and centred on it, so a quarter sticks
        // out past each joint and covers the bend.
        Part(materials, upperArm, side + "Sleeve", RigPartShape.Capsule, RigPaint.Shirt, new(p.arm, p.upperArm + p.arm * 0.5f, p.arm), new(0f, -p.upperArm * 0.5f, 0f));
        Part(materials, lowerArm, side + "Forearm", RigPartShape.Capsule, RigPaint.Skin, new(p.arm * 0.9f, p.lowerArm + p.arm * 0.4f, p.arm * 0.9f), new(0f, -p.lowerArm * 0.5f, 0f));
        Part(materials, hand, side + "Palm", RigPartShape.Box, RigPaint.Skin, new(p.arm * 1.05f, p.arm * 0.6f, p.hand), Vector3.Zero);

        var upperLeg = Bone(bones, left ? HumanoidBone.LeftUpperLeg : HumanoidBone.RightUpperLeg, hips, new(x * p.hipX, 0f, 0f), layer);
        var lowerLeg = Bone(bones, left ? HumanoidBone.LeftLowerLeg : HumanoidBone.RightLowerLeg, upperLeg, new(0f, -p.upperLeg, 0f), layer);
        var foot = Bone(bones, left ? HumanoidBone.LeftFoot : HumanoidBone.RightFoot, lowerLeg, new(0f, -p.lowerLeg, 0f), layer);
        Part(materials, upperLeg, side + "Thigh", RigPartShape.Capsule, RigPaint.Trousers, new(p.leg, p.upperLeg + p.leg * 0.4f, p.leg), new(0f, -p.upperLeg * 0.5f, 0f));
        Part(materials, lowerLeg, side + "Shin", RigPartShape.Capsule, RigPaint.Trousers, new(p.leg * 0.9f, p.lowerLeg + p.leg * 0.3f, p.leg * 0.9f), new(0f, -p.lowerLeg * 0.5f, 0f));
        // The top is level with the ankle joint and the sole lies p.ankle below it. Lengthwise the
        // shoe runs from 0.2 of the foot behind the joint to 0.8 in front.
        Part(materials, foot, side + "Shoe", RigPartShape.Box, RigPaint.Shoes, new(p.leg * 1.05f, p.ankle, p.foot), new(0f, -p.ankle * 0.5f, p.foot * 0.3f));
    }

    /// <summary>
    /// The parent's transform must already exist, so callers create bones from the hips outwards.
    /// </summary>
    private static Transform Bone(Transform[] bones, HumanoidBone bone, Transform parent, Vector3 position, int layer)
    {
        var go = new GameObject(bone.ToString(), parent) { layer = layer };
        go.transform.localPosition = position;
        bones[(int)bone] = go.transform;
        return go.transform;
    }

    private static void Part(Material[] materials, Transform bone, string name, RigPartShape shape, RigPaint paint, Vector3 size, Vector3 center)
    {
        var go = new GameObject(name, bone) { layer = bone.gameObject.layer };
        go.transform.localPosition = center;
        // The size is applied as scale on this child alone; on the bone itself it would also
        // stretch the bones and items below.
        go.transform.localScale = RigPart.UnitScale(shape, size);
        var part = go.AddComponent<RigPart>();
        part.shape = shape;
        part.size = size;
        part.paint = paint;
        // The part carries its own copy of the colour alongside the shared material, so changing
        // one later does not update the other.
        part.color = materials[(int)paint].color;
        go.AddComponent<MeshFilter>().sharedMesh = MeshFactory.Get(RigPart.PrimitiveOf(shape));
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = materials[(int)paint];
        renderer.drawLayer = DrawLayer.Actors;
    }
}
