namespace Kettlewick.Engine.Audio;

/// <summary>Description of one synthesised effect. Times in seconds, frequencies in hertz, levels 0..1.
/// The envelope rises over <see cref="attack"/>, falls to <see cref="sustain"/> over <see cref="decay"/>,
/// holds, and fades to silence over the last <see cref="release"/> seconds of <see cref="duration"/>;
/// when the three stages are longer than the sound they are shortened in proportion.</summary>
public sealed record SynthRecipe
{
    public SynthWaveform waveform { get; init; } = SynthWaveform.Sine;

    public float startFrequency { get; init; } = 440f;

    /// <summary>Frequency reached at the end; the sweep is exponential (even in pitch). Null: no sweep.</summary>
    public float? endFrequency { get; init; }

    public float duration { get; init; } = 0.25f;

    public float attack { get; init; } = 0.01f;

    public float decay { get; init; } = 0.05f;

    /// <summary>Level held between decay and release.</summary>
    public float sustain { get; init; } = 0.7f;

    public float release { get; init; } = 0.1f;

    public float volume { get; init; } = 1f;

    /// <summary>Vibrato depth in semitones; 0 turns it off.</summary>
    public float vibratoDepth { get; init; }

    public float vibratoRate { get; init; } = 6f;

    /// <summary>Cut-off of a one-pole low-pass applied to the waveform; 0 turns it off.</summary>
    public float lowPass { get; init; }

    /// <summary>Seed of the noise generator (independent of the game's random source).</summary>
    public uint seed { get; init; } = 1;

    public int sampleRate { get; init; } = 22050;
}
