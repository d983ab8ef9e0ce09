/*
 * Checks how Avoidance turns nearby elements into a steering push. Each test feeds a fresh
 * instance through Add, then reads count and sum or the blends built on their mean. Pushes
 * accumulate in the instance, so sharing one between cases would mix them.
 */
using Kettlewick.Bots;

namespace Kettlewick.Tests.Opponents;

public class AvoidanceTests
{
    /// <summary>
    /// The linear weight is 1 - distance/radius, so 1 of 5 gives 0.8. The squared form is 1 -
    /// (distance/radius)², so 1.5 of 3 gives 0.75. At the radius and beyond it the weight is 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 5f, false, 0.8f)]
    [InlineData(5f, 5f, false, 0f)]
    [InlineData(6f, 5f, false, 0f)]
    [InlineData(1.5f, 3f, true, 0.75f)]
    [InlineData(3.5f, 7f, true, 0.75f)]
    [InlineData(2f, 7f, false, 0.7142857f)]
    public void An_element_pushes_with_its_closeness_weight_in_the_linear_or_squared_form(float distance, float radius, bool squared, float weight)
    {
        var pass = new Avoidance();
        bool counted = pass.Add(Vector3.Zero, new Vector3(0f, 0f, distance), radius, squared);

        Assert.Equal(weight > 0f, counted);
        Assert.Equal(weight > 0f ? 1 : 0, pass.count);
        Assert.Equal(-weight, pass.sum.Z, 5);
    }

    [Fact]
    public void At_most_four_elements_contribute_and_elements_of_weight_zero_do_not_count()
    {
        var pass = new Avoidance();
        // The 20 lies outside the radius of 10 and takes no slot, so 1 to 4 fill the pass and the
        // loop stops before 5: five visited, four counted.
        var elements = new[] { 20f, 1f, 2f, 3f, 4f, 5f };
        int visited = 0;
        foreach (float x in elements)
        {
            if (pass.full) break;
            visited++;
            pass.Add(Vector3.Zero, new Vector3(x, 0f, 0f), 10f, false);
        }

        Assert.Equal((5, 4), (visited, pass.count));
        Assert.Equal(-(0.9f + 0.8f + 0.7f + 0.6f), pass.sum.X, 5);
    }

    [Fact]
    public void The_half_and_third_blends_mix_the_direction_with_the_mean_push_and_normalise()
    {
        var pass = new Avoidance();
        pass.Add(Vector3.Zero, new Vector3(1f, 0f, 0f), 5f, false);
        pass.Add(Vector3.Zero, new Vector3(3f, 0f, 0f), 5f, false);
        var d = Vector3.UnitZ;
        // The weights are 0.8 and 0.4, both pushing towards -X, so their mean is 0.6.
        var mean = new Vector3(-0.6f, 0f, 0f);

        Assert.Equal(mean.X, pass.average.X, 5);
        AssertClose(Vector3.Normalize((d + mean) * 0.5f), pass.HalfBlend(d));
        AssertClose(Vector3.Normalize((d + 2f * mean) / 3f), pass.ThirdBlend(d));
        // With nothing added there is no mean to mix in, and the direction comes back unchanged.
        Assert.Equal(d, new Avoidance().HalfBlend(d));
        Assert.Equal(d, new Avoidance().ThirdBlend(d));
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-5f, $"{expected} != {actual}");
}
