/*
 * Checks that a HudModelSpot hangs under the main camera, at its fixed distance, when the render
 * world draws frames, and does neither when it does not.
 */
using Kettlewick.Engine.UI;
using Kettlewick.HeadsUp;

namespace Kettlewick.Tests.HeadsUp;

public class HudModelSpotTests : HudTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spot_follows_the_camera_only_where_frames_are_drawn(bool drawn)
    {
        var camera = Camera.main;
        if (camera == null)
        {
            var eye = new GameObject("Main Camera") { tag = Tags.MainCamera };
            camera = eye.AddComponent<Camera>();
        }
        // Set before the spot is created, so its first frame already sees the chosen mode.
        RenderWorld.Current.drawsFrames = drawn;
        var spot = new GameObject("Spot").AddComponent<HudModelSpot>();
        spot.target = (RectTransform)Layout.canvas.transform;
        Frames(2);

        Assert.Equal(drawn, spot.transform.parent == camera.transform);
        Assert.Equal(drawn, spot.transform.localPosition.Z == HudModelSpot.Distance);
    }
}
