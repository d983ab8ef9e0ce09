/*
 * Compares vectors by the straight-line distance between them, not component by component, and
 * accepts a distance equal to the tolerance.
 */
namespace Kettlewick.Tests.View;

static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
}
