namespace Kettlewick.Engine.Audio;

/// <summary>Mono PCM sound data. Samples are kept as floats in [-1, 1]; a clip without samples plays nothing.</summary>
public sealed class AudioClip
{
    const int MinSampleRate = 1000;
    const int MaxSampleRate = 192000;

    readonly float[] data;

    AudioClip(string name, float[] data, int frequency)
    {
        this.name = name;
        this.data = data;
        this.frequency = frequency;
    }

    public string name { get; }

    /// <summary>Samples per second.</summary>
    public int frequency { get; }

    public int channels => 1;

    /// <summary>Number of samples.</summary>
    public int samples => data.Length;

    /// <summary>Length in seconds.</summary>
    public float length => frequency > 0 ? (float)data.Length / frequency : 0f;

    public ReadOnlySpan<float> sampleData => data;

    /// <summary>Copies the samples; NaN becomes silence and values are clamped to [-1, 1].
    /// A null sample array or a sample rate outside 1000..192000 gives a clip with no samples.</summary>
    public static AudioClip Create(string name, float[]? samples, int sampleRate)
    {
        if (samples == null || !IsValidRate(sampleRate)) return Empty(name, sampleRate);
        var copy = new float[samples.Length];
        for (int i = 0; i < copy.Length; i++)
            copy[i] = float.IsNaN(samples[i]) ? 0f : Math.Clamp(samples[i], -1f, 1f);
        return new AudioClip(name ?? "", copy, sampleRate);
    }

    /// <summary>16-bit signed samples, scaled to [-1, 1].</summary>
    public static AudioClip Create(string name, short[]? samples, int sampleRate)
    {
        if (samples == null || !IsValidRate(sampleRate)) return Empty(name, sampleRate);
        var converted = new float[samples.Length];
        for (int i = 0; i < converted.Length; i++) converted[i] = samples[i] / 32768f;
        return new AudioClip(name ?? "", converted, sampleRate);
    }

    /// <summary>Takes ownership of samples already in range (the synthesiser's output).</summary>
    internal static AudioClip Wrap(string name, float[] samples, int sampleRate) => new(name, samples, sampleRate);

    static bool IsValidRate(int sampleRate) => sampleRate >= MinSampleRate && sampleRate <= MaxSampleRate;

    static AudioClip Empty(string? name, int sampleRate) =>
        new(name ?? "", [], IsValidRate(sampleRate) ? sampleRate : 0);

    public override string ToString() => $"AudioClip '{name}' ({samples} samples at {frequency} Hz)";
}
