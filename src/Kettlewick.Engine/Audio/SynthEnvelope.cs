/*
 * Computes the loudness factor for a moment of a sound: the constructor fits the stage lengths
 * into the duration once, and At then picks the stage that t falls in.
 */
namespace Kettlewick.Engine.Audio;

/// <summary>Attack-decay-sustain-release level over a sound of a given length; stages that do not fit
/// are shortened in proportion.</summary>
internal readonly struct SynthEnvelope
{
    readonly float attack, decay, sustain, releaseStart, release;

    public SynthEnvelope(SynthRecipe r, float duration)
    {
        float a = NonNegative(r.attack), d = NonNegative(r.decay), rel = NonNegative(r.release);
        float total = a + d + rel;
        // Stages of 0.2, 0.1 and 0.2 s in a 0.25 s sound halve to 0.1, 0.05 and 0.1, leaving no
        // hold.
        float scale = total > duration ? duration / total : 1f;
        attack = a * scale;
        decay = d * scale;
        release = rel * scale;
        releaseStart = duration - release;
        sustain = Math.Clamp(float.IsFinite(r.sustain) ? r.sustain : 0f, 0f, 1f);
    }

    public float At(float t)
    {
        // For t from 0 up, a zero attack or decay fails its strict test, so neither divides by
        // zero.
        if (t < attack) return t / attack;
        if (t < attack + decay) return 1f - (1f - sustain) * (t - attack) / decay;
        if (t < releaseStart) return sustain;
        return release > 0f ? sustain * MathF.Max(0f, releaseStart + release - t) / release : sustain;
    }

    static float NonNegative(float value) => float.IsFinite(value) && value > 0f ? value : 0f;
}
