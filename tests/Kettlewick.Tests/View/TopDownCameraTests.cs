/*
 * Checks how a follow camera trails its target, aims ahead of it and takes on the offset of a
 * trigger volume. The constructor places the camera at Offset and runs one frame with the target
 * set. The tests then move or turn the target, run frames and compare the camera with Offset plus
 * the expected shift.
 */
using Kettlewick.Tests.Core;
using Kettlewick.View;

namespace Kettlewick.Tests.View;

public class TopDownCameraTests : GameTest
{
    readonly Transform _target;
    readonly TopDownCamera _camera;
    static readonly Vector3 Offset = new(0f, 20f, -15f);

    public TopDownCameraTests()
    {
        _target = new GameObject("Target").transform;
        var go = new GameObject("Camera");
        go.transform.position = Offset;
        go.transform.LookAt(Vector3.Zero);
        _camera = go.AddComponent<TopDownCamera>();
        _camera.Target = _target;
        Frames(1);
    }

    /// <summary>
    /// The share is 5 times the frame time, capped at 1: 1/60 s covers 1/12 of the 12 units, while
    /// 0.3 s would give 1.5 and must not overshoot.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 1f / 12f)]
    [InlineData(0.1f, 0.5f)]
    [InlineData(0.2f, 1f)]
    [InlineData(0.3f, 1f)]
    public void The_camera_covers_smoothing_times_frame_time_of_the_way_and_jumps_at_large_frame_times(float frame, float share)
    {
        _target.position = new Vector3(12f, 0f, 0f);
        Engine.Tick(frame);

        Near.Equal(Offset + new Vector3(12f * share, 0f, 0f), _camera.transform.position, 1e-4f);
    }

    [Fact]
    public void It_aims_ahead_along_the_facing_and_never_turns()
    {
        var rotation = _camera.transform.rotation;
        _camera.SeeForward = 4f;
        // A yaw of 90 degrees turns the facing from +Z to +X, hence the shift along X. The 0.25 s
        // frame is long enough to cover the whole way in one step.
        _target.rotation = Rotation.Euler(0f, 90f, 0f);
        Frames(1, 0.25f);

        Near.Equal(Offset + new Vector3(4f, 0f, 0f), _camera.transform.position, 1e-4f);
        Assert.Equal(rotation, _camera.transform.rotation);
    }

    [Fact]
    public void The_house_offset_eases_in_while_inside_and_out_after_leaving()
    {
        var house = new GameObject("House");
        house.AddComponent<BoxCollider>().isTrigger = true;
        house.GetComponent<BoxCollider>()!.size = new Vector3(10f, 4f, 10f);
        var volume = house.AddComponent<HouseCameraOffset>();
        volume.offset = new Vector3(0f, -6f, 4f);
        _target.position = new Vector3(30f, 0f, 0f);
        _target.gameObject.tag = "Player";
        _target.gameObject.AddComponent<CapsuleCollider>();
        _target.gameObject.AddComponent<Rigidbody>().useGravity = false;
        // The bot carries the same tag and stays at the volume's centre, so the zero offset
        // asserted below shows that the tag alone does not trigger it.
        var bot = new GameObject("Bot") { tag = "Player" };
        bot.AddComponent<CapsuleCollider>();
        bot.AddComponent<Rigidbody>().useGravity = false;
        Frames(60);

        Assert.Same(_camera, volume.topDownCamera);
        Assert.Equal(Vector3.Zero, _camera.houseOffset);
        _target.position = Vector3.Zero;
        Frames(3);
        Assert.Equal(volume.offset, _camera.houseOffset);
        // houseOffset switches at once, while appliedHouseOffset follows gradually: after three
        // frames at most 30% of its length of about 7.2 may have arrived.
        float firstStep = _camera.appliedHouseOffset.Length();
        Assert.InRange(firstStep, 0.01f, 0.3f * volume.offset.Length());
        Frames(200);
        Near.Equal(_target.position + Offset + volume.offset, _camera.transform.position, 0.05f);

        _target.position = new Vector3(30f, 0f, 0f);
        Frames(3);
        Assert.Equal(Vector3.Zero, _camera.houseOffset);
        Assert.InRange(_camera.appliedHouseOffset.Length(), 0.7f * volume.offset.Length(), volume.offset.Length());
        Frames(200);
        Near.Equal(Vector3.Zero, _camera.appliedHouseOffset, 0.01f);
    }
}
