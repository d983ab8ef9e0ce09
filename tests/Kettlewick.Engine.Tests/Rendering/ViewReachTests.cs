/*
 * Compares ViewReach.Farthest with a brute-force answer. For each camera and box, the test
 * projects a grid of points through the box and keeps the greatest distance to one that lands on
 * the screen. The reach must not fall below that distance, nor exceed the distance to the box's
 * farthest corner.
 */
using Kettlewick.Engine.Collisions;

namespace Kettlewick.Engine.Tests.Rendering;

public class ViewReachTests : EngineTest
{
    // A camera high over the ground looking down at (0, 0, 0), or level at the horizon; boxes flat, tall, or around it.
    [Theory]
    [InlineData(30f, 0f, 0f, 400f, 0f, true)]
    [InlineData(30f, 20f, 10f, 32f, 0f, true)]
    [InlineData(30f, -8f, 12f, 32f, 8f, true)]
    [InlineData(30f, 0f, 0f, 60f, 12f, true)]
    [InlineData(0f, 0f, 30f, 200f, 10f, false)]
    public void The_reach_is_never_nearer_than_a_seen_point_and_leaves_out_the_unseen_far_side(float height, float x, float z, float width, float tall, bool clipped)
    {
        Engine.Input.screenSize = new Vector2(1280f, 720f);
        var go = new GameObject("cam");
        go.transform.position = height > 0f ? new Vector3(0f, height, -12f) : new Vector3(0f, 5f, -40f);
        go.transform.LookAt(Vector3.Zero);
        var camera = go.AddComponent<Camera>();
        camera.fieldOfView = 23f;
        var box = new Bounds(new Vector3(x, tall * 0.5f, z), new Vector3(width, tall, width));
        var reach = new ViewReach(camera);

        float seen = 0f;
        for (int i = 0; i <= 40; i++)
        for (int j = 0; j <= 40; j++)
        for (int k = 0; k <= 4; k++)
        {
            // The grid has 41 by 41 points in each of 5 layers, edges included; in a box of no
            // height the layers coincide.
            var p = box.min + box.size * new Vector3(i / 40f, k / 4f, j / 40f);
            var s = camera.WorldToScreenPoint(p);
            if (s.Z > 0f && s.X >= 0f && s.X <= 1280f && s.Y >= 0f && s.Y <= 720f) seen = MathF.Max(seen, Vector3.Distance(p, go.transform.position));
        }
        // Farthest corner, taken axis by axis: for the first case (200, 30, 212), about 293 units.
        float whole = (Vector3.Abs(box.center - go.transform.position) + box.extents).Length();

        Assert.True(seen > 0f);
        Assert.InRange(reach.Farthest(box), seen - 0.01f, whole + 0.01f);
        // A clipped case must gain more than one unit, so returning the corner distance every time
        // would fail.
        if (clipped) Assert.True(reach.Farthest(box) < whole - 1f);
        else Assert.Equal(whole, reach.Farthest(box), 3);
    }
}
