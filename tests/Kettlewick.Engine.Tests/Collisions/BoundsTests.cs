/*
 * Checks that Bounds, built from a centre and a full size, counts its surface as inside, and how
 * it treats negative sizes and growth.
 */
using System.Numerics;
using Kettlewick.Engine;

namespace Kettlewick.Engine.Tests.Collisions;

public class BoundsTests
{
    [Fact]
    public void Contains_intersects_and_closest_point_include_the_surface()
    {
        // Spans 0 to 2 on each axis.
        var box = new Bounds(new Vector3(1, 1, 1), new Vector3(2, 2, 2));

        Assert.True(box.Contains(new Vector3(2, 0, 1)));
        Assert.False(box.Contains(new Vector3(2.01f, 1, 1)));
        // The boxes share only the face at x = 2.
        Assert.True(box.Intersects(new Bounds(new Vector3(3, 1, 1), new Vector3(2, 2, 2))));
        // The other box starts at z = 2.5, past this one's end at 2.
        Assert.False(box.Intersects(new Bounds(new Vector3(3, 1, 3.5f), new Vector3(2, 2, 2))));
        Assert.Equal(new Vector3(2, 1, 0), box.ClosestPoint(new Vector3(5, 1, -3)));
    }

    [Fact]
    public void Negative_size_is_taken_as_its_absolute_value_and_encapsulate_grows()
    {
        var box = new Bounds(Vector3.Zero, new Vector3(-2, 2, -4));
        Assert.Equal(new Vector3(1, 1, 2), box.extents);

        // The added box spans 4.5 to 5.5 on x and lies within the first on y and z, so only max.x
        // may change.
        box.Encapsulate(new Bounds(new Vector3(5, 0, 0), Vector3.One));
        Assert.Equal(new Vector3(-1, -1, -2), box.min);
        Assert.Equal(new Vector3(5.5f, 1, 2), box.max);
    }
}
