/*
 * Tests the box volume that stands in for the camera's view and tells objects when they enter or
 * leave it. Objects carrying a SightLog are moved in and out, and frames are stepped so that
 * contacts register before the log is read. Further tests compare the volume with what the camera
 * shows at various window sizes, and check how MatchViewFit adjusts the view. The scene has no
 * script that moves the camera, so each test that moves the player places the camera itself.
 */
using Kettlewick.Tests.Core;
using Kettlewick.View;
using Kettlewick.Core.Control;
using Kettlewick.Scenes;

namespace Kettlewick.Tests.View;

public class CamVisibleManagerTests : GameTest
{
    /// <summary>
    /// Keeps the messages in order of arrival, so tests can check repeats and sequence and not just
    /// the latest state.
    /// </summary>
    sealed class SightLog : Behaviour
    {
        public readonly List<string> heard = [];
        public void MyOnBecameVisible() => heard.Add("visible");
        public void MyOnBecameInvisible() => heard.Add("invisible");
    }

    readonly GameObject _player;
    readonly CamVisibleManager _volume;
    readonly Camera _camera;

    public CamVisibleManagerTests()
    {
        Engine.Input.screenSize = new Vector2(1280, 720);
        _player = new GameObject("Player") { tag = "Player" };
        // Disabled, the component can still be found on the player but does not run.
        _player.AddComponent<UserControl>().enabled = false;
        var cameraObject = new GameObject("Main Camera") { tag = Tags.MainCamera };
        cameraObject.transform.position = MatchScene.CameraOffset;
        cameraObject.transform.LookAt(Vector3.Zero);
        _camera = cameraObject.AddComponent<Camera>();
        _camera.fieldOfView = MatchScene.CameraFieldOfView;
        cameraObject.AddComponent<MatchViewFit>();
        _volume = MatchScene.AddViewVolume(Vector3.Zero);
    }

    /// <summary>
    /// Gravity is off so that the object stays where a test puts it. Leaving out the body makes a
    /// fixed collider, the kind that loot uses.
    /// </summary>
    static (GameObject Go, SightLog Log) Thing(Vector3 at, bool trigger = false, bool body = true)
    {
        var go = new GameObject("Thing");
        go.transform.position = at;
        go.AddComponent<SphereCollider>().isTrigger = trigger;
        if (body) go.AddComponent<Rigidbody>().useGravity = false;
        return (go, go.AddComponent<SightLog>());
    }

    [Fact]
    public void An_object_with_two_colliders_hears_each_message_twice_and_stands_twice_in_the_list()
    {
        var (thing, log) = Thing(new Vector3(100f, 0f, 0f));
        // Each collider enters and leaves the volume on its own, and nothing merges the two
        // contacts. Code that reacts to these messages must therefore stand hearing them more than
        // once.
        thing.AddComponent<BoxCollider>();
        Frames(2);
        Assert.Empty(log.heard);

        thing.transform.position = new Vector3(2f, 0f, 2f);
        Frames(2);
        Assert.Equal(["visible", "visible"], log.heard);
        Assert.Equal(2, _volume.visibleObjects.Count(o => o == thing));

        thing.transform.position = new Vector3(100f, 0f, 0f);
        Frames(2);
        Assert.Equal(["visible", "visible", "invisible", "invisible"], log.heard);
        Assert.DoesNotContain(thing, _volume.visibleObjects);
    }

    [Fact]
    public void Fixed_triggers_such_as_loot_are_seen_and_triggers_riding_on_a_body_are_not()
    {
        // Both objects lie equally close to the centre of the view, so the body is the one
        // difference that can explain the result.
        var (_, loot) = Thing(new Vector3(3f, 0f, 1f), trigger: true, body: false);
        var (_, sensing) = Thing(new Vector3(-3f, 0f, 1f), trigger: true, body: true);
        Frames(2);

        Assert.Equal(["visible"], loot.heard);
        Assert.Empty(sensing.heard);
    }

    /// <summary>
    /// The sizes cover 16:9 twice, the squarer 4:3, a wider window and a portrait one.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    [InlineData(720, 1280)]
    public void The_volume_follows_the_player_and_covers_what_the_camera_shows_at_any_window_size(int width, int height)
    {
        Engine.Input.screenSize = new Vector2(width, height);
        _player.transform.position = new Vector3(40f, 0f, 30f);
        _camera.transform.position = _player.transform.position + MatchScene.CameraOffset;
        Frames(2);

        var box = _volume.GetComponent<BoxCollider>()!.bounds;
        Assert.True(Vector3.Distance(_player.transform.position, _volume.transform.position) < 1e-4f);
        // Fractions of the window, multiplied into pixels below: the four corners and the centre.
        // The corners are where a box that is too small would fail first.
        foreach (var (x, y) in new[] { (0f, 0f), (1f, 0f), (0f, 1f), (1f, 1f), (0.5f, 0.5f) })
        {
            var pixel = new Vector2(x * width, y * height);
            // Checked on the ground and again on a plane two units up, since a tilted camera sees
            // the two at different places through the same pixel.
            foreach (float h in new[] { 0f, 2f })
            {
                var seen = _camera.ScreenToWorldPointOnGround(pixel, h);
                Assert.True(box.Contains(seen), $"{seen} at pixel {pixel} lies outside the volume {box.min}..{box.max}");
            }
        }
        // Screen y grows downwards, so pixel row 0 is the top edge. A point one unit beyond the
        // margin must be outside, or a needlessly large box would pass the checks above.
        var beyond = _camera.ScreenToWorldPointOnGround(new Vector2(width * 0.5f, 0f)) + MatchScene.ViewForward * (_volume.margin + 1f);
        Assert.False(box.Contains(beyond), "the volume reaches well past the top of the screen");
    }

    [Fact]
    public void A_thing_switches_when_it_crosses_the_top_edge_of_the_screen()
    {
        _player.transform.position = Vector3.Zero;
        _camera.transform.position = MatchScene.CameraOffset;
        Frames(2);
        var edge = _camera.ScreenToWorldPointOnGround(new Vector2(640f, 0f));
        // With a radius of 0.3, the sphere's near side is still 1.2 beyond the margin, clear of
        // the volume.
        var (thing, log) = Thing(edge + MatchScene.ViewForward * (_volume.margin + 1.5f));
        thing.GetComponent<SphereCollider>()!.radius = 0.3f;
        Frames(2);
        Assert.Empty(log.heard);

        // Half a unit inside the visible edge, and the message must arrive within a single frame.
        thing.transform.position = edge - MatchScene.ViewForward * 0.5f;
        Frames(1);
        Assert.Equal(["visible"], log.heard);
    }

    /// <summary>The ground the camera shows: its width across the middle row and the farthest a corner lies from the centre.</summary>
    (float across, float reach) Ground(int width, int height)
    {
        Engine.Input.screenSize = new Vector2(width, height);
        _player.transform.position = Vector3.Zero;
        _camera.transform.position = MatchScene.CameraOffset;
        // The field of view is fitted to the new window size during a frame, so measuring before
        // this step would use the previous fit.
        Frames(1);
        Vector3 At(float x, float y) => _camera.ScreenToWorldPointOnGround(new Vector2(x * width, y * height));
        var centre = At(0.5f, 0.5f);
        float reach = new[] { At(0f, 0f), At(1f, 0f), At(0f, 1f), At(1f, 1f) }.Max(p => Vector3.Distance(p, centre));
        return (Vector3.Distance(At(0f, 0.5f), At(1f, 0.5f)), reach);
    }

    [Theory]
    [InlineData(720, 1280, 1.4f)]
    [InlineData(800, 600, 1.05f)]
    [InlineData(1080, 1080, 1.15f)]
    public void A_squarer_or_portrait_window_widens_the_view_up_to_the_reach_of_16_9_and_no_farther(int width, int height, float widened)
    {
        var wide = Ground(1280, 720);
        var seen = Ground(width, height);
        // The width a window would show if the vertical view stayed the same: it shrinks with the
        // aspect. For 720 by 1280 the aspect is 0.56 against 1.78, about 0.32 of the wide window's
        // width, and the fitted view must show at least 1.4 times that.
        float unfitted = wide.across * width / height / MatchViewFit.DesignAspect;
        Assert.True(seen.across >= widened * unfitted, $"{width}x{height} shows {seen.across:0.0} across, {unfitted:0.0} unfitted");
        // The corners must reach about as far as in the wide window: more than 1 percent beyond
        // means too much widening, more than 3 percent short means too little.
        Assert.InRange(seen.reach, 0.97f * wide.reach, 1.01f * wide.reach);
    }

    [Fact]
    public void A_wide_window_keeps_the_match_camera_as_it_is()
    {
        // Called for its effects, the resize and the frame; the measurements are not needed. At
        // 2.37 the window is wider than 16:9, so no widening may take place.
        Ground(2560, 1080);
        Assert.Equal(MatchScene.CameraFieldOfView, _camera.fieldOfView);
    }
}
