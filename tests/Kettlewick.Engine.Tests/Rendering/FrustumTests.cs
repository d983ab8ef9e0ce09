/*
 * Checks view culling by testing boxes against one fixed frustum at the origin, and checks that
 * transforming a box gives an axis-aligned box around the result.
 */
namespace Kettlewick.Engine.Tests.Rendering;

public class FrustumTests
{
    private static readonly Frustum LookingAlongZ = Frustum.FromViewProjection(
        Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY) *
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 3f, 16f / 9f, 0.3f, 100f));

    /// <summary>
    /// Boxes are 2 wide, so one centred at 100.5 starts at 99.5 and still crosses the far plane at
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, true)]
    [InlineData(0f, 0f, -10f, false)]
    [InlineData(0f, 0f, 150f, false)]
    [InlineData(40f, 0f, 10f, false)]
    [InlineData(0f, 30f, 10f, false)]
    [InlineData(0f, 0f, 100.5f, true)]
    [InlineData(8.5f, 0f, 10f, true)]
    public void Boxes_outside_the_view_volume_are_culled(float x, float y, float z, bool visible)
    {
        var box = new Bounds(new Vector3(x, y, z), Vector3.One * 2f);
        Assert.Equal(visible, LookingAlongZ.Intersects(box));
    }

    [Fact]
    public void Transformed_bounds_hold_the_rotated_box()
    {
        // Extents start at (1, 1, 2); the quarter turn swaps x and z, giving (2, 1, 1).
        var b = new Bounds(Vector3.Zero, new Vector3(2f, 2f, 4f))
            .Transformed(Matrix4x4.CreateRotationY(MathF.PI / 2f) * Matrix4x4.CreateTranslation(5f, 0f, 0f));
        Assert.True(Vector3.Distance(new Vector3(5f, 0f, 0f), b.center) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(2f, 1f, 1f), b.extents) < 1e-4f);
    }
}
