/*
 * Checks the visible result of the humanoid animation: where bones end up after parameters are set
 * and frames are stepped. Most tests make a rig, set the movement, death or aim parameters on its
 * animator, let enough frames pass for the pose to settle, and then measure positions or compare
 * two snapshots of the leg rotations. Limits are mostly fractions of the rig's height, because the
 * exact pose is free to change. Other tests cover when posing stops, what a copied or rebuilt rig
 * owns, and that posing many rigs allocates nothing.
 */
using Kettlewick.Engine.Animation.Rig;
using Kettlewick.Engine.Tests.Core;
using Kettlewick.Engine.Animation;

namespace Kettlewick.Engine.Tests.Animation;

[Collection(AllocationCollection.Name)]
public class HumanoidRigTests : AnimationTest
{
    /// <summary>
    /// The snapshots use the legs because the gait swings them clearly, so a still leg means that
    /// the pose is not advancing.
    /// </summary>
    private static readonly HumanoidBone[] Legs =
    [
        HumanoidBone.LeftUpperLeg, HumanoidBone.LeftLowerLeg, HumanoidBone.RightUpperLeg, HumanoidBone.RightLowerLeg,
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_death_ends_lying_on_the_ground_and_stays_there(int variant)
    {
        var rig = Rig();
        var animator = AnimatorOf(rig);
        animator.SetFloat("MoveVertical", 1f);
        // The body is running when it dies, so the fall has to take over from a gait and not just
        // from standing.
        Frames(20);
        animator.SetTrigger("Death" + variant);
        animator.SetBool("IsDead", true);
        // 1.5 seconds at 50 frames a second, by which time the fall must be over.
        Frames(75);

        var head = Bone(rig, HumanoidBone.Head);
        float lying = head.position.Y;
        Assert.InRange(lying, 0f, 0.2f * rig.height);
        // A dead body must ignore a jump: after two more seconds the head is at the same height to
        // three decimals.
        animator.SetTrigger("Jump");
        Frames(100);
        Assert.Equal(lying, head.position.Y, 3);
        // Parts may sink 5 cm at most, measured at their centres, which allows for limbs resting
        // on the ground.
        Assert.All(rig.GetComponentsInChildren<RigPart>(), p => Assert.True(p.transform.position.Y > -0.05f, p.name));
    }

    [Fact]
    public void The_three_deaths_fall_differently_and_clearing_the_flag_stands_the_body_up()
    {
        var heads = new List<Vector3>();
        var rigs = new List<HumanoidRig>();
        for (int i = 1; i <= 3; i++)
        {
            var rig = Rig(name: "Body" + i);
            AnimatorOf(rig).SetTrigger("Death" + i);
            AnimatorOf(rig).SetBool("IsDead", true);
            rigs.Add(rig);
        }
        Frames(75);
        foreach (var rig in rigs) heads.Add(Bone(rig, HumanoidBone.Head).position);
        // Compares each pair once: 1 with 2, 1 with 3 and 2 with 3. The bodies were never moved
        // apart, so the distance between heads comes from the pose alone.
        for (int a = 0; a < 3; a++)
            for (int b = a + 1; b < 3; b++)
                Assert.True(Vector3.Distance(heads[a], heads[b]) > 0.3f, $"deaths {a + 1} and {b + 1} end alike");

        // Only the flag is cleared; no other trigger is needed to get up, and one second is enough
        // to bring the head above three quarters of the height.
        AnimatorOf(rigs[0]).SetBool("IsDead", false);
        Frames(50);
        Assert.True(Bone(rigs[0], HumanoidBone.Head).position.Y > 0.75f * rigs[0].height);
    }

    [Fact]
    public void The_gait_advances_only_while_moving_and_speed_zero_freezes_it()
    {
        var rig = Rig();
        var animator = AnimatorOf(rig);
        animator.SetFloat("MoveVertical", 1f);
        Frames(10);
        var a = LocalRotations(rig, Legs);
        Frames(10);
        Assert.True(MaxAngle(a, LocalRotations(rig, Legs)) > 10f, "legs did not swing while running");

        animator.speed = 0f;
        // Taken again after the speed is set to zero, as the legs have moved since the first
        // snapshot.
        a = LocalRotations(rig, Legs);
        Frames(10);
        Assert.Equal(0f, MaxAngle(a, LocalRotations(rig, Legs)), 3);
        animator.speed = 1f;

        animator.SetFloat("MoveVertical", 0f);
        // Half a second for the legs to come to rest first; a snapshot taken at once would catch
        // them still settling.
        Frames(25);
        a = LocalRotations(rig, Legs);
        Frames(30);
        Assert.Equal(0f, MaxAngle(a, LocalRotations(rig, Legs)), 3);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, -1f)]
    public void The_feet_swing_along_the_movement_relative_to_the_body(float horizontal, float vertical)
    {
        var rig = Rig();
        // Turning the body makes its own axes differ from the world's, so a swing wrongly applied
        // along world axes would come out sideways and fail.
        rig.transform.rotation = Rotation.Euler(0f, 90f, 0f);
        var animator = AnimatorOf(rig);
        animator.SetFloat("MoveHorizontal", horizontal);
        animator.SetFloat("MoveVertical", vertical);
        Frames(15);
        var foot = Bone(rig, HumanoidBone.LeftFoot);
        var positions = new List<Vector3>();
        for (int i = 0; i < 40; i++)
        {
            Frames(1);
            // Measured in the body's space, where X is sideways and Z is forward whatever way the
            // rig faces.
            positions.Add(rig.transform.InverseTransformPoint(foot.position));
        }
        // The width of the swing is the largest minus the smallest position over 40 frames, so it
        // does not matter at which point of the stride sampling begins.
        float alongX = positions.Max(p => p.X) - positions.Min(p => p.X);
        float alongZ = positions.Max(p => p.Z) - positions.Min(p => p.Z);
        Assert.True(horizontal != 0f ? alongX > alongZ : alongZ > alongX, $"swing x {alongX:F2}, z {alongZ:F2}");
    }

    [Fact]
    public void A_zombie_holds_its_arms_forward_at_shoulder_height()
    {
        var zombie = Rig(name: "Zombie");
        var human = Rig(name: "Human");
        AnimatorOf(zombie).SetBool("Zombie", true);
        // Both walk at the same speed, so the raised arms can only come from the "Zombie" flag.
        foreach (var rig in new[] { zombie, human }) AnimatorOf(rig).SetFloat("MoveVertical", 0.4f);
        Frames(60);

        foreach (var (hand, shoulder) in new[] { (HumanoidBone.LeftHand, HumanoidBone.LeftUpperArm), (HumanoidBone.RightHand, HumanoidBone.RightUpperArm) })
        {
            var reach = Bone(zombie, hand).position - Bone(zombie, shoulder).position;
            // The hand must be well in front of the shoulder, by over a quarter of the height, and
            // nearly level with it, within a tenth. A human's hand hangs at least a fifth of the
            // height below.
            Assert.True(reach.Z > 0.25f * zombie.height && MathF.Abs(reach.Y) < 0.1f * zombie.height, $"zombie {hand} at {reach}");
            var rest = Bone(human, hand).position - Bone(human, shoulder).position;
            Assert.True(rest.Y < -0.2f * human.height, $"human {hand} at {rest}");
        }
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    public void Aiming_points_both_hands_forward_so_held_items_point_where_the_gun_aims(int gunType, int moveState)
    {
        var rig = Rig();
        var animator = AnimatorOf(rig);
        animator.SetInteger("GunType", gunType);
        animator.SetInteger("MoveState", moveState);
        // At full weight the aiming layer replaces the arm swing completely; a lower weight would
        // blend the two and turn the hands away from the aim.
        animator.SetLayerWeight(animator.GetLayerIndex("AimOverride"), 1f);
        Frames(40);
        foreach (var hand in new[] { rig.leftHand!, rig.rightHand! })
            Assert.True(Vector3.Dot(hand.forward, Vector3.UnitZ) > 0.85f, $"{hand.name} forward {hand.forward}");
    }

    [Fact]
    public void Styles_differ_in_proportions_colours_and_headwear()
    {
        var small = Rig(new RigStyle { height = 1.5f, shoulderWidth = 0.34f, headSize = 0.26f, headwear = Headwear.Crown, shirtColor = Color.green }, "Small");
        var big = Rig(new RigStyle { height = 2.1f, shoulderWidth = 0.56f, limbThickness = 0.14f, headwear = Headwear.None, skinColor = Color.black }, "Big");
        Frames(1);

        foreach (var part in small.GetComponentsInChildren<RigPart>().Concat(big.GetComponentsInChildren<RigPart>()))
        {
            Assert.NotNull(part.GetComponent<MeshFilter>()!.sharedMesh);
            Assert.Equal(part.color, part.GetComponent<MeshRenderer>()!.sharedMaterial.color);
        }
        Assert.Equal(Color.green, small.transform.Find("Hips")!.Find("Spine")!.Find("Torso")!.GetComponent<RigPart>()!.color);
        Assert.All(big.GetComponentsInChildren<RigPart>().Where(p => p.paint == RigPaint.Skin), p => Assert.Equal(Color.black, p.color));

        // Takes the centre of each part plus half its height, which holds for parts standing
        // upright, as the topmost ones do here.
        float Top(HumanoidRig r) => r.GetComponentsInChildren<RigPart>().Max(p => p.transform.position.Y + p.size.Y * 0.5f);
        float Shoulders(HumanoidRig r) => Vector3.Distance(Bone(r, HumanoidBone.LeftUpperArm).position, Bone(r, HumanoidBone.RightUpperArm).position);
        Assert.InRange(Top(big), 2.0f, 2.2f);
        // From the head bone up there must be at least the head size of 0.26, and the crown may
        // add only so much that the total stays within 0.4.
        Assert.InRange(Top(small) - small.transform.Find("Hips")!.Find("Spine")!.Find("Head")!.position.Y, 0.26f, 0.4f);
        // The styles differ by 0.56 - 0.34 = 0.22 in shoulder width, so the limit of 0.2 leaves
        // little room for other changes.
        Assert.True(Shoulders(big) > Shoulders(small) + 0.2f);
        Assert.Contains(small.GetComponentsInChildren<RigPart>(), p => p.name == "CrownBand");
        Assert.DoesNotContain(big.GetComponentsInChildren<RigPart>(), p => p.paint is RigPaint.Hair or RigPaint.Headwear);
    }

    [Fact]
    public void A_hidden_body_is_neither_drawn_nor_posed_until_shown_again()
    {
        var rig = Rig();
        var animator = AnimatorOf(rig);
        var skin = rig.GetComponent<SkinnedMeshRenderer>()!;
        animator.SetFloat("MoveVertical", 1f);
        Frames(10);

        skin.enabled = false;
        // Taken after the renderer is switched off, so any change from here on would be posing
        // done for a body nobody sees.
        var a = LocalRotations(rig, Legs);
        Frames(10);
        Assert.Equal(0f, MaxAngle(a, LocalRotations(rig, Legs)), 3);
        Assert.All(rig.GetComponentsInChildren<MeshRenderer>(), r => Assert.False(r.drawsItself));

        skin.enabled = true;
        Frames(1);
        // One frame is enough to tell: the pose must resume at once when the body is shown.
        Assert.True(MaxAngle(a, LocalRotations(rig, Legs)) > 5f);
    }

    [Fact]
    public void With_posing_off_no_rig_is_posed_until_it_is_on_again()
    {
        var rig = Rig();
        AnimatorOf(rig).SetFloat("MoveVertical", 1f);
        Frames(10);

        // The switch belongs to the animation system and not to the rig, so it stops the posing of
        // all rigs together.
        AnimationSystem.Current.posesRigs = false;
        var a = LocalRotations(rig, Legs);
        Frames(10);
        Assert.Equal(0f, MaxAngle(a, LocalRotations(rig, Legs)), 3);

        AnimationSystem.Current.posesRigs = true;
        Frames(1);
        Assert.True(MaxAngle(a, LocalRotations(rig, Legs)) > 5f);
    }

    [Fact]
    public void A_copied_model_poses_its_own_bones()
    {
        var original = Rig();
        // Copied before the original dies, so the copy's own animator stays alive. If the copy
        // still pointed at the original's bones, its head would be found on the ground.
        var copy = Instantiate(original.gameObject).GetComponent<HumanoidRig>()!;
        AnimatorOf(original).SetTrigger("Death1");
        AnimatorOf(original).SetBool("IsDead", true);
        Frames(75);

        Assert.True(Bone(copy, HumanoidBone.Head).IsChildOf(copy.transform));
        Assert.True(Bone(original, HumanoidBone.Head).position.Y < 0.3f);
        Assert.True(Bone(copy, HumanoidBone.Head).position.Y > 1.3f);
    }

    [Fact]
    public void A_disabled_animator_leaves_the_pose_and_a_rebuilt_rig_replaces_its_bones()
    {
        var rig = Rig();
        var animator = AnimatorOf(rig);
        animator.SetFloat("MoveVertical", 1f);
        Frames(10);
        animator.enabled = false;
        var a = LocalRotations(rig, Legs);
        Frames(10);
        Assert.Equal(0f, MaxAngle(a, LocalRotations(rig, Legs)), 3);
        // Disabling takes the animator off the system's list, and enabling puts it back, so a
        // disabled one costs nothing per frame.
        Assert.Equal(0, AnimationSystem.Current.animatorCount);

        animator.enabled = true;
        Assert.Equal(1, AnimationSystem.Current.animatorCount);
        rig.Build(RigStyle.Default with { height = 1.2f });
        Frames(1);
        // A single child means that the old skeleton is gone and not left beside the new one.
        Assert.Equal(1, rig.transform.childCount);
        // A default rig stands with its head above 1.3, so a height below 1.1 shows that the bones
        // used now are the smaller ones.
        Assert.True(Bone(rig, HumanoidBone.Head).position.Y < 1.1f);
    }

    [Fact]
    public void Posing_many_rigs_allocates_nothing_per_frame()
    {
        var animators = Enumerable.Range(0, 20).Select(i => AnimatorOf(Rig(name: "R" + i))).ToArray();
        int h = Animator.StringToHash("MoveHorizontal");
        int fire = Animator.StringToHash("WeaponFire");
        foreach (var a in animators) a.SetLayerWeight(a.GetLayerIndex("AimOverride"), 1f);
        int frame = 0;
        // The frame number carries on from one call to the next, so the measured blocks continue
        // the movement of the warm-up without a jump.
        void Step(int frames)
        {
            for (int end = frame + frames; frame < end; frame++)
            {
                for (int i = 0; i < animators.Length; i++)
                {
                    animators[i].SetFloat(h, MathF.Sin(frame * 0.05f + i));
                    // Adding the index spreads the shots over the frames: rig 3 fires at frames 12
                    // and 27, and at 87 it fires and reloads together because 90 is a multiple of
                    // 15.
                    if ((frame + i) % 15 == 0) animators[i].SetTrigger(fire);
                    if ((frame + i) % 90 == 0) animators[i].SetTrigger("WeaponReload");
                }
                Engine.Tick(0.02f);
            }
        }

        // By frame 89 each of the 20 rigs has fired and reloaded at least once, so first-use
        // allocations are over before measuring begins.
        Step(100);
        // Work on other test threads now and then retires this thread's allocation buffer, which its
        // count shows as allocated; a real per-frame allocation shows in every block.
        var blocks = new long[5];
        for (int b = 0; b < blocks.Length; b++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            // 60 frames hold four shots of each rig, so even a single clean block covers firing as
            // well as walking.
            Step(60);
            blocks[b] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.True(blocks.Contains(0L), "bytes per block: " + string.Join(", ", blocks));
    }
}
