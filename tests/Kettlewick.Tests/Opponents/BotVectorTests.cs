/*
 * Pins the results of the bots' vector helpers: the skew turn, normalising and easing.
 */
using Kettlewick.Bots;

namespace Kettlewick.Tests.Opponents;

public class BotVectorTests
{
    /// <summary>
    /// With a = 0.62831855 the forward vector becomes (2a, 1 - 2a²) = (1.2566, 0.2104) on x and z,
    /// which is 1.2741 long and points 80.49 degrees from +z. The length grows with a because the
    /// result is not scaled back.
    /// </summary>
    public static TheoryData<float, float, float> Turns => new()
    {
        // turn value, expected turn in degrees (towards +x from +z), expected length factor
        { 0f, 0f, 1f },
        { 1.5707964f, 141.40f, 5.03510f },
        { 0.62831855f, 80.49f, 1.2741f },
        { 1.0471976f, 119.67f, 2.41046f },
        { -0.7853982f, -98.46f, 1.5881f },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void The_skew_turn_turns_about_the_vertical_and_lengthens_as_the_unnormalised_quaternion_does(float a, float degrees, float length)
    {
        var turned = BotVectors.SkewTurn(new Vector3(0f, 0.5f, 1f), a);

        Assert.Equal(0.5f, turned.Y);
        Assert.Equal(length, new Vector2(turned.X, turned.Z).Length(), 3);
        Assert.InRange(MathF.Atan2(turned.X, turned.Z) * 180f / MathF.PI, degrees - 0.01f, degrees + 0.01f);
        Assert.Equal(new Vector3(2f * a, 0f, 1f - 2f * a * a), BotVectors.SkewTurn(Vector3.UnitZ, a));
    }

    [Fact]
    public void Normalising_divides_by_the_full_length_and_gives_zero_for_tiny_vectors()
    {
        Assert.Equal(new Vector3(0.6f, 0f, 0.8f), BotVectors.Normalise(new Vector3(3f, 0f, 4f)));
        Assert.Equal(Vector3.Zero, BotVectors.Normalise(new Vector3(1e-6f, 0f, 0f)));
        // A factor of 0.5 goes halfway, from 0 to 1; a factor of 3 is held at 1, so the result
        // stops at the target 2.
        Assert.Equal(new Vector3(1f, 0f, 0f), BotVectors.Ease(Vector3.Zero, new Vector3(2f, 0f, 0f), 0.5f));
        Assert.Equal(new Vector3(2f, 0f, 0f), BotVectors.Ease(Vector3.Zero, new Vector3(2f, 0f, 0f), 3f));
    }
}
