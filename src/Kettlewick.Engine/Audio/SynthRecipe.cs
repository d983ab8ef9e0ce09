using Kettlewick.Engine.DataRules;

namespace Kettlewick.Engine.Audio;

/// <summary>Description of one synthesised effect. Times in seconds, frequencies in hertz, levels 0..1.
/// The envelope rises over <see cref="attack"/>, falls to <see cref="sustain"/> over <see cref="decay"/>,
/// holds, and fades to silence over the last <see cref="release"/> seconds of <see cref="duration"/>;
/// when the three stages are longer than the sound they are shortened in proportion.</summary>
public sealed record SynthRecipe
{
    public SynthWaveform waveform { get; init; } = SynthWaveform.Sine;

    [DataOptional]
    [DataRange(1, 20000, "Hz")]
    public float startFrequency { get; init; } = 440f;

    /// <summary>Frequency reached at the end; the sweep is exponential (even in pitch). Null: no sweep.</summary>
    [DataOptional]
    [DataRange(1, 20000, "Hz")]
    public float? endFrequency { get; init; }

    [DataRange(0.001, 10, "s")]
    public float duration { get; init; } = 0.25f;

    [DataRange(0, 10, "s")]
    public float attack { get; init; } = 0.01f;

    [DataRange(0, 10, "s")]
    public float decay { get; init; } = 0.05f;

    /// <summary>Level held between decay and release.</summary>
    [DataRange(0, 1, "of full level")]
    public float sustain { get; init; } = 0.7f;

    [DataRange(0, 10, "s")]
    public float release { get; init; } = 0.1f;

    [DataRange(0, 1, "of full level")]
    public float volume { get; init; } = 1f;

    /// <summary>Vibrato depth in semitones; 0 turns it off.</summary>
    [DataOptional]
    [DataRange(0, 24, "semitones")]
    public float vibratoDepth { get; init; }

    [DataOptional]
    [DataRange(0, 100, "Hz")]
    public float vibratoRate { get; init; } = 6f;

    /// <summary>Cut-off of a one-pole low-pass applied to the waveform; 0 turns it off.</summary>
    [DataOptional]
    [DataRange(0, 20000, "Hz")]
    public float lowPass { get; init; }

    /// <summary>Seed of the noise generator (independent of the game's random source).</summary>
    [DataOptional]
    [DataRange(0, 4294967295, "")]
    public uint seed { get; init; } = 1;

    [DataOptional]
    [DataRange(1000, 192000, "Hz")]
    public int sampleRate { get; init; } = 22050;
}
