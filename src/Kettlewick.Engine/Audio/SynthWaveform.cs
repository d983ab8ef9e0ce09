namespace Kettlewick.Engine.Audio;

public enum SynthWaveform
{
    Sine,
    Square,
    Saw,
    Triangle,
    /// <summary>White noise from the recipe's own seed; the frequency is ignored.</summary>
    Noise,
}
