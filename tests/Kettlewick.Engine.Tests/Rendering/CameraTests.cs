/*
 * Checks the camera's mapping between world and screen in both directions. The tests set the
 * screen size on the engine inherited from EngineTest, build a camera with MakeCamera, and compare
 * projected points, pixel rays and ground hits. Screen y grows downwards, and the z of a projected
 * point is its depth in front of the camera.
 */
namespace Kettlewick.Engine.Tests.Rendering;

public class CameraTests : EngineTest
{
    private Camera MakeCamera(Vector3 position, Vector3 lookAt)
    {
        var go = new GameObject("cam") { tag = Tags.MainCamera };
        go.transform.position = position;
        go.transform.LookAt(lookAt);
        return go.AddComponent<Camera>();
    }

    [Fact]
    public void World_points_land_where_a_left_handed_view_puts_them()
    {
        Engine.Input.screenSize = new Vector2(1280f, 720f);
        var cam = MakeCamera(Vector3.Zero, Vector3.UnitZ);
        var ahead = cam.WorldToScreenPoint(new Vector3(0f, 0f, 10f));
        Assert.Equal(640f, ahead.X, 2);
        Assert.Equal(360f, ahead.Y, 2);
        Assert.Equal(10f, ahead.Z, 3);

        var right = cam.WorldToScreenPoint(new Vector3(3f, 0f, 10f));
        var up = cam.WorldToScreenPoint(new Vector3(0f, 3f, 10f));
        // Looking along +Z, +X must appear to the right; a right-handed view would mirror it.
        Assert.True(right.X > 700f);
        Assert.True(up.Y < 300f);
        // Points behind the camera give a negative depth, by which callers can tell them from
        // visible ones.
        Assert.True(cam.WorldToScreenPoint(new Vector3(0f, 0f, -5f)).Z < 0f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1279f, 0f)]
    [InlineData(100f, 700f)]
    [InlineData(640f, 360f)]
    public void A_pixel_ray_meets_the_ground_where_the_ground_point_projects_back(float x, float y)
    {
        Engine.Input.screenSize = new Vector2(1280f, 720f);
        var cam = MakeCamera(new Vector3(50f, 30f, 30f), new Vector3(50f, 0f, 50f));
        var ground = cam.ScreenToWorldPointOnGround(new Vector2(x, y));
        Assert.Equal(0f, ground.Y);
        var back = cam.WorldToScreenPoint(ground);
        Assert.Equal(x, back.X, 1);
        Assert.Equal(y, back.Y, 1);

        var ray = cam.ScreenPointToRay(new Vector2(x, y));
        Assert.Equal(1f, ray.direction.Length(), 4);
        // The ray need not start at the camera itself; the limit leaves room for a start on the
        // near plane, whose corners are farther away than its centre.
        Assert.True(Vector3.Distance(ray.origin, cam.transform.position) < cam.nearClipPlane * 2f);
    }

    [Fact]
    public void A_ray_that_never_comes_down_answers_the_point_below_the_camera()
    {
        var cam = MakeCamera(new Vector3(5f, 2f, 7f), new Vector3(5f, 10f, 20f));
        var origin = cam.ScreenPointToRay(new Vector2(640f, 360f)).origin;
        // The view points upwards, so the ray never reaches the plane at height 1. The answer is
        // the ray's own origin with y set to that height.
        Assert.Equal(origin with { Y = 1f }, cam.ScreenToWorldPointOnGround(new Vector2(640f, 360f), 1f));
    }

    [Fact]
    public void The_aspect_follows_the_screen_size()
    {
        var cam = MakeCamera(Vector3.Zero, Vector3.UnitZ);
        // Set after the camera exists, so a stored aspect would be out of date. On a square screen
        // equal x and y offsets must project equally far from the centre at 400.
        Engine.Input.screenSize = new Vector2(800f, 800f);
        var square = cam.WorldToScreenPoint(new Vector3(1f, 1f, 5f));
        Assert.Equal(square.X - 400f, 400f - square.Y, 2);
    }
}
