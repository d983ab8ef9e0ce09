/*
 * Checks the sound synthesiser by generating clips from recipes and measuring their samples. Small
 * helpers reduce a clip to one property: its absolute levels for the envelope, its zero crossings
 * for the pitch, or its mean step between samples for smoothness. Other tests compare whole clips
 * for repeatability, layering and skipped recipes.
 */
using Kettlewick.Engine.Audio;

namespace Kettlewick.Engine.Tests.Audio;

public class SoundSynthTests
{
    /// <summary>
    /// A square wave has constant magnitude, so its absolute samples trace the envelope directly.
    /// At 10000 Hz the attack ends at sample 1000, the decay at 2000, and the release runs from
    /// 8000 to 10000.
    /// </summary>
    static readonly SynthRecipe Square = new()
    {
        waveform = SynthWaveform.Square, startFrequency = 100f, duration = 1f,
        attack = 0.1f, decay = 0.1f, sustain = 0.5f, release = 0.2f, volume = 0.8f, sampleRate = 10000,
    };

    [Theory]
    [InlineData(SynthWaveform.Sine)]
    [InlineData(SynthWaveform.Square)]
    [InlineData(SynthWaveform.Saw)]
    [InlineData(SynthWaveform.Triangle)]
    [InlineData(SynthWaveform.Noise)]
    public void SameRecipeGivesSameSamples(SynthWaveform waveform)
    {
        var recipe = new SynthRecipe { waveform = waveform, endFrequency = 1200f, vibratoDepth = 1f, lowPass = 3000f, seed = 7 };
        var a = SoundSynth.Generate("a", recipe);
        // The empty with-expression makes an equal but separate recipe, so the match must come
        // from its values and not from the instance.
        var b = SoundSynth.Generate("b", recipe with { });
        Assert.Equal(5512, a.samples);
        Assert.True(a.sampleData.SequenceEqual(b.sampleData));
        // Without this, two silent clips would pass as equal.
        Assert.Contains(a.sampleData.ToArray(), s => MathF.Abs(s) > 0.1f);
    }

    [Fact]
    public void NoiseFollowsItsOwnSeed()
    {
        var recipe = new SynthRecipe { waveform = SynthWaveform.Noise, seed = 1 };
        var first = SoundSynth.Generate("n", recipe).sampleData.ToArray();
        Assert.Equal(first, SoundSynth.Generate("n", recipe).sampleData.ToArray());
        // Only the seed differs, so different samples prove that it feeds the noise.
        Assert.NotEqual(first, SoundSynth.Generate("n", recipe with { seed = 2 }).sampleData.ToArray());
    }

    [Fact]
    public void SquareWaveTracesTheEnvelope()
    {
        var level = Levels(SoundSynth.Generate("env", Square));
        Assert.Equal(0f, level[0]);
        Assert.Equal(0.8f * 0.5f, level[500], 4);            // half-way up the attack
        Assert.Equal(0.8f, level.Max(), 3);                   // peak at the end of the attack
        Assert.InRange(Array.IndexOf(level, level.Max()), 990, 1010);
        // The decay runs from full level to the sustain of 0.5, so its midpoint is 0.75 of the
        // volume.
        Assert.Equal(0.8f * 0.75f, level[1500], 3);           // half-way down the decay
        Assert.All(level[2000..8000], l => Assert.Equal(0.4f, l, 4));
        Assert.Equal(0.2f, level[9000], 3);                   // half-way through the release
        Assert.True(level[^1] < 0.001f);
        for (int i = 1; i < 1000; i++) Assert.True(level[i] >= level[i - 1]);
        for (int i = 8001; i < level.Length; i++) Assert.True(level[i] <= level[i - 1]);
    }

    /// <summary>
    /// The stages of Square add up to 0.4 s, twice the 0.2 s sound, so each is halved.
    /// </summary>
    [Fact]
    public void StagesLongerThanTheSoundAreShortenedInProportion()
    {
        var level = Levels(SoundSynth.Generate("short", Square with { duration = 0.2f }));
        // attack 0.05 s, decay 0.05 s, release 0.1 s: the peak comes a quarter of the way in, the end is silent
        Assert.InRange(Array.IndexOf(level, level.Max()), 495, 505);
        // Sample 1000 is where the decay ends and the release begins, so the level is the sustain:
        // 0.8 * 0.5.
        Assert.Equal(0.4f, level[1000], 2);
        Assert.True(level[^1] < 0.01f);
    }

    [Fact]
    public void SweepRisesFromStartToEndFrequency()
    {
        var clip = SoundSynth.Generate("sweep", new SynthRecipe
        {
            startFrequency = 200f, endFrequency = 2000f, duration = 1f, attack = 0f, decay = 0f, sustain = 1f, release = 0f,
            sampleRate = 20000,
        });
        var s = clip.sampleData;
        // A cycle crosses zero twice, so crossings / 0.1 s / 2 is the mean frequency over 2000
        // samples. A sweep by equal ratios averages about 225 Hz here, while a straight-line one
        // would give about 290 and fail.
        Assert.InRange(ZeroCrossings(s[..2000]) / 0.1f / 2f, 200f, 240f);
        Assert.InRange(ZeroCrossings(s[^2000..]) / 0.1f / 2f, 1700f, 2000f);
    }

    [Fact]
    public void LowPassSmoothsNoise()
    {
        var raw = new SynthRecipe { waveform = SynthWaveform.Noise, sustain = 1f };
        Assert.True(Roughness(SoundSynth.Generate("lp", raw with { lowPass = 500f })) < 0.3f * Roughness(SoundSynth.Generate("raw", raw)));
    }

    [Fact]
    public void LayersAreSummedAndClamped()
    {
        var tone = new SynthRecipe { waveform = SynthWaveform.Square, duration = 0.2f, sustain = 1f, volume = 0.7f };
        // The burst is half as long as the tone, so the second half of the mix must equal the tone
        // alone. Where both sound, 0.7 + 0.5 can pass 1 and needs the clamp.
        var burst = new SynthRecipe { waveform = SynthWaveform.Noise, duration = 0.1f, volume = 0.5f };
        var mix = SoundSynth.Generate("mix", tone, burst).sampleData;
        var a = SoundSynth.Generate("a", tone).sampleData;
        var b = SoundSynth.Generate("b", burst).sampleData;
        Assert.Equal(a.Length, mix.Length);
        for (int i = 0; i < mix.Length; i++)
            Assert.Equal(Math.Clamp(a[i] + (i < b.Length ? b[i] : 0f), -1f, 1f), mix[i], 5);
    }

    /// <summary>
    /// NaN has its own case because it fails ordered comparisons, so a plain test for zero or less
    /// would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void UnusableDurationGivesAnEmptyClip(float duration) =>
        Assert.Equal(0, SoundSynth.Generate("none", new SynthRecipe { duration = duration }).samples);

    [Fact]
    public void MissingRecipesAreSkipped()
    {
        // The cast passes one missing recipe; the next line passes none at all.
        Assert.Equal(0, SoundSynth.Generate("none", (SynthRecipe?)null).samples);
        Assert.Equal(0, SoundSynth.Generate("none").samples);
        var tone = new SynthRecipe();
        Assert.True(SoundSynth.Generate("one", null, tone).sampleData.SequenceEqual(SoundSynth.Generate("one", tone).sampleData));
    }

    static float[] Levels(AudioClip clip) => clip.sampleData.ToArray().Select(MathF.Abs).ToArray();

    /// <summary>
    /// Counts changes between negative and non-negative, so a sample of exactly 0 belongs to the
    /// positive side and touching zero from above is no crossing.
    /// </summary>
    static int ZeroCrossings(ReadOnlySpan<float> s)
    {
        int n = 0;
        for (int i = 1; i < s.Length; i++) if ((s[i - 1] < 0) != (s[i] < 0)) n++;
        return n;
    }

    /// <summary>
    /// Mean absolute step between neighbouring samples. It grows with loudness as well as with high
    /// frequencies, and an empty clip would give NaN.
    /// </summary>
    static float Roughness(AudioClip clip)
    {
        var s = clip.sampleData;
        float sum = 0f;
        for (int i = 1; i < s.Length; i++) sum += MathF.Abs(s[i] - s[i - 1]);
        return sum / s.Length;
    }
}
