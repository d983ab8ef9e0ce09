namespace Kettlewick.Engine.Audio;

/// <summary>Makes short effects from recipes. The output depends on the recipe alone: the same recipe
/// always gives the same samples.</summary>
public static class SoundSynth
{
    const float MaxDuration = 10f;

    /// <summary>One clip from one recipe, or several recipes mixed (summed and clamped) at the first one's
    /// sample rate. Missing recipes are skipped; with none the clip has no samples.</summary>
    public static AudioClip Generate(string name, params ReadOnlySpan<SynthRecipe?> layers)
    {
        int rate = 0, count = 0;
        foreach (var layer in layers)
        {
            if (layer == null) continue;
            if (rate == 0) rate = SampleRate(layer);
            count = Math.Max(count, SampleCount(layer, rate));
        }
        var mix = new float[count];
        foreach (var layer in layers)
            if (layer != null) Render(layer, rate, mix);
        for (int i = 0; i < mix.Length; i++) mix[i] = Math.Clamp(mix[i], -1f, 1f);
        return AudioClip.Wrap(name ?? "", mix, rate);
    }

    /// <summary>Adds the recipe's sound, rendered at <paramref name="rate"/>, onto the start of <paramref name="output"/>.</summary>
    static void Render(SynthRecipe r, int rate, Span<float> output)
    {
        int count = Math.Min(SampleCount(r, rate), output.Length);
        if (count == 0) return;
        float duration = (float)count / rate;
        var envelope = new SynthEnvelope(r, duration);
        float nyquist = rate * 0.5f - 1f;
        float start = Math.Clamp(Finite(r.startFrequency), 1f, nyquist);
        float end = Math.Clamp(Finite(r.endFrequency ?? start), 1f, nyquist);
        float volume = Math.Clamp(Finite(r.volume), 0f, 1f);
        float depth = Finite(r.vibratoDepth);
        float smoothing = r.lowPass > 0 ? 1f - MathF.Exp(-2f * MathF.PI * r.lowPass / rate) : 1f;
        var noise = new SynthNoise(r.seed);
        float phase = 0f, filtered = 0f;
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / rate;
            float frequency = start * MathF.Pow(end / start, t / duration);
            if (depth != 0f) frequency *= MathF.Pow(2f, depth * MathF.Sin(2f * MathF.PI * r.vibratoRate * t) / 12f);
            float wave = Wave(r.waveform, phase, ref noise);
            phase += frequency / rate;
            phase -= MathF.Floor(phase);
            filtered += smoothing * (wave - filtered);
            output[i] += filtered * envelope.At(t) * volume;
        }
    }

    static float Wave(SynthWaveform waveform, float phase, ref SynthNoise noise) => waveform switch
    {
        SynthWaveform.Square => phase < 0.5f ? 1f : -1f,
        SynthWaveform.Saw => 2f * phase - 1f,
        SynthWaveform.Triangle => 4f * MathF.Abs(phase - 0.5f) - 1f,
        SynthWaveform.Noise => noise.Next(),
        _ => MathF.Sin(2f * MathF.PI * phase),
    };

    static int SampleRate(SynthRecipe r) => Math.Clamp(r.sampleRate, 8000, 96000);

    static int SampleCount(SynthRecipe r, int rate) =>
        (int)MathF.Round(Math.Clamp(Finite(r.duration), 0f, MaxDuration) * rate);

    static float Finite(float value) => float.IsFinite(value) ? value : 0f;
}
