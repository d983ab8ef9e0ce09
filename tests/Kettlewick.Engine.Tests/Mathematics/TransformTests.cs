/*
 * Pins down the conventions of Transform and Rotation: forward is +Z, right is +X, and positive
 * yaw turns forward towards right. Further tests cover parent and child poses, LookAt and Euler
 * conversion, mostly through Near, which allows for rounding.
 */
namespace Kettlewick.Engine.Tests.Mathematics;

public class TransformTests : EngineTest
{
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void Yaw_turns_forward_towards_right()
    {
        var t = new GameObject("t").transform;
        Near(Vector3.UnitZ, t.forward);
        Near(Vector3.UnitX, t.right);
        t.rotation = Rotation.Euler(0, 90, 0);
        Near(Vector3.UnitX, t.forward);
        Near(-Vector3.UnitZ, t.right);
        Near(new Vector3(0, 90, 0), t.eulerAngles);
    }

    [Fact]
    public void Children_follow_their_parent_and_keep_world_pose_when_reparented()
    {
        var parent = new GameObject("p").transform;
        parent.position = new Vector3(10, 0, 0);
        parent.rotation = Rotation.Euler(0, 90, 0);
        parent.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("c", parent).transform;
        // The offset is scaled to (0, 0, 2), turned by the yaw to (2, 0, 0) and then moved by the
        // parent to (12, 0, 0).
        child.localPosition = new Vector3(0, 0, 1);
        Near(new Vector3(12, 0, 0), child.position);
        Near(Vector3.UnitX, child.forward);

        parent.position = new Vector3(0, 5, 0);
        Near(new Vector3(2, 5, 0), child.position);

        child.SetParent(null, worldPositionStays: true);
        Near(new Vector3(2, 5, 0), child.position);
        Near(Vector3.UnitX, child.forward);
        // Without a parent, the child's local scale has to take over the doubled size it
        // inherited.
        Near(new Vector3(2, 2, 2), child.localScale);
        var p = new Vector3(3, -1, 7);
        Near(p, child.InverseTransformPoint(child.TransformPoint(p)));
    }

    [Fact]
    public void LookAt_points_forward_at_the_target_and_survives_a_zero_direction()
    {
        var t = new GameObject("t").transform;
        t.position = new Vector3(1, 0, 1);
        t.LookAt(new Vector3(1, 0, -4));
        Near(-Vector3.UnitZ, t.forward);
        Near(Vector3.UnitY, t.up);
        // Looking at its own position gives no direction, so the rotation stays as it was.
        t.LookAt(t.position);
        Near(-Vector3.UnitZ, t.forward);
        // Straight up is parallel to the usual up axis, which a look rotation cannot use as its
        // reference here.
        t.LookAt(new Vector3(1, 10, 1));
        Near(Vector3.UnitY, t.forward);
    }

    [Theory]
    [InlineData(10f, 20f, 30f)]
    [InlineData(0f, 270f, 0f)]
    [InlineData(45f, 0f, 300f)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var angles = Rotation.EulerAngles(Rotation.Euler(x, y, z));
        var again = Rotation.Euler(angles);
        // Rotations are compared, not angles, because different angle triples can describe the
        // same rotation.
        Assert.True(Rotation.Angle(Rotation.Euler(x, y, z), again) < 0.01f);
    }
}
