/*
 * Checks how AudioClip.Create turns float or 16-bit input into stored samples, and that null input
 * or an unusable rate yields an empty clip.
 */
using Kettlewick.Engine.Audio;

namespace Kettlewick.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void CreateCopiesAndCleansSamples()
    {
        var source = new[] { 0.5f, float.NaN, 2f, -3f };
        var clip = AudioClip.Create("c", source, 1000);
        // Changing the input afterwards must not reach the clip. NaN becomes 0 and the rest is
        // clamped to -1..1.
        source[0] = 0f;
        Assert.Equal(new[] { 0.5f, 0f, 1f, -1f }, clip.sampleData.ToArray());
        Assert.Equal(0.004f, clip.length, 6);
    }

    /// <summary>
    /// Dividing by 32768 gives exactly -1 for short.MinValue and 0.5 for 16384.
    /// </summary>
    [Fact]
    public void SixteenBitSamplesAreScaled() =>
        Assert.Equal(new[] { -1f, 0.5f }, AudioClip.Create("s", new short[] { short.MinValue, 16384 }, 22050).sampleData.ToArray());

    [Theory]
    [InlineData(0)]
    [InlineData(-44100)]
    [InlineData(1_000_000)]
    public void UnusableSampleRateGivesNoSamples(int rate)
    {
        var clip = AudioClip.Create("bad", new[] { 0.1f }, rate);
        Assert.Equal(0, clip.samples);
        Assert.Equal(0f, clip.length);
    }

    [Fact]
    public void NullSamplesGiveNoSamples() => Assert.Equal(0, AudioClip.Create("null", (float[]?)null, 22050).samples);
}
