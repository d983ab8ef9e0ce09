/*
 * Checks the angles at which pellets leave the barrel. Fan asks for the first angle and the step
 * and lists them one by one.
 */
using Kettlewick.Core.Weapons;

namespace Kettlewick.Tests.Core.Weapons;

public class ShotSpreadTests : GameTest
{
    private static float[] Fan(int pellets, float scatter)
    {
        ShotSpread.Angles(pellets, scatter, out float angle, out float step);
        var angles = new float[pellets];
        for (int i = 0; i < pellets; i++, angle += step) angles[i] = angle;
        return angles;
    }

    /// <summary>
    /// 20 over 5 pellets starts at -10 and steps by 4, so the last is at 6, not at the right edge
    /// of 10.
    /// </summary>
    [Theory]
    [InlineData(5, 20f, new[] { -10f, -6f, -2f, 2f, 6f })]
    [InlineData(5, 2f, new[] { 0f, 0f, 0f, 0f, 0f })]
    [InlineData(4, 32f, new[] { -16f, -8f, 0f, 8f })]
    [InlineData(1, 0f, new[] { 0f })]
    public void Pellets_fan_out_over_the_scatter_from_its_left_edge(int pellets, float scatter, float[] expected)
    {
        var angles = Fan(pellets, scatter);
        for (int i = 0; i < pellets; i++) Assert.Equal(expected[i], angles[i], 4);
    }

    [Fact]
    public void A_single_projectile_scatters_at_random_within_half_the_angle_each_way()
    {
        var angles = Enumerable.Range(0, 400).Select(_ => Fan(1, 10f)[0]).ToArray();
        Assert.All(angles, a => Assert.InRange(a, -5f, 5f));
        // With 400 draws, both outer ends of the range are all but certain to be reached.
        Assert.True(angles.Min() < -4f && angles.Max() > 4f);
    }
}
