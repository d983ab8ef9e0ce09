/*
 * Checks easing curves at their start, middle and end.
 */
using Kettlewick.Engine.Tweening;

namespace Kettlewick.Engine.Tests.Tweening;

public class EasingTests
{
    /// <summary>
    /// Halfway, InSine gives 1 - cos(45°) = 0.29289 and OutSine sin(45°) = 0.70711; OutBack
    /// overshoots 1 before settling on it.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InSine, 0.29289f)]
    [InlineData(Ease.OutSine, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.OutBack, 1.0877f)]
    public void Curves_start_at_zero_end_at_one_and_pass_their_midpoint(Ease ease, float half)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(half, Easing.Evaluate(ease, 0.5f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }
}
