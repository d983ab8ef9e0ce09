/*
 * Ties the directions of the control sticks, the minimap and the camera's house offset to one
 * camera pose, the one the match scene uses. Both tests take their axes from
 * ControlSticks.ViewAxes, so a change to the camera offset or to those axes shows up here as a
 * mismatch.
 */
using Kettlewick.Tests.Core;
using Kettlewick.Core.Control;
using Kettlewick.Minimap;
using Kettlewick.Scenes;
using Kettlewick.View;

namespace Kettlewick.Tests.View;

/// <summary>The match view and the minimap are turned alike: a stick pushed one way moves the arrow the same way.</summary>
public class ViewAndMinimapTests : GameTest
{
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0f, -1f)]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    public void A_stick_push_moves_the_minimap_arrow_the_same_way_on_screen(float right, float up)
    {
        var camera = new GameObject("Camera");
        camera.transform.position = MatchScene.CameraOffset;
        camera.transform.LookAt(Vector3.Zero);
        var (forward, side) = ControlSticks.ViewAxes(camera.transform);
        var start = new Vector3(112f, 0f, 112f);
        var moved = start + side * right + forward * up;

        var size = new Vector2(512f, 512f);
        // Subtracting the two arrow positions cancels the map's origin, and normalising the step
        // below cancels its scale, so only the direction is compared.
        var step = MapMiniUI.ArrowPosition(moved, size) - MapMiniUI.ArrowPosition(start, size);

        Near.Equal(new Vector2(right, up), Vector2.Normalize(step), 1e-4f);
    }

    [Fact]
    public void A_house_offset_is_read_along_the_view()
    {
        var target = new GameObject("Target").transform;
        var go = new GameObject("Camera");
        go.transform.position = MatchScene.CameraOffset;
        go.transform.LookAt(Vector3.Zero);
        var camera = go.AddComponent<TopDownCamera>();
        camera.Target = target;
        Frames(1);
        // Y stays vertical, but the 6 in Z must move the camera along the view's forward axis, not
        // along world Z.
        camera.houseOffset = new Vector3(0f, -8f, 6f);
        Frames(600);

        var (forward, _) = ControlSticks.ViewAxes(go.transform);
        Near.Equal(MatchScene.CameraOffset + Vector3.UnitY * -8f + forward * 6f, go.transform.position, 1e-2f);
    }
}
