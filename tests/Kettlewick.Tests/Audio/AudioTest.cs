/*
 * Gives audio tests a backend that records plays instead of sounding them, and a fixed sound table
 * they can reason about. The constructor body installs the recorder after the base class has set
 * up the engine, and Dispose clears the seam before the base tears down.
 */
using Kettlewick.Audio;
using Kettlewick.Engine.Audio;
using Kettlewick.Tests.Core;
using Kettlewick.Core.Seams;

namespace Kettlewick.Tests.Audio;

/// <summary>A headless engine whose sounds go to a recording backend, with a small fixed sound table.</summary>
public abstract class AudioTest : GameTest
{
    protected readonly RecordingAudioBackend Recorder = new();

    /// <summary>
    /// Built once and shared by the tests. Beep has one variant at 0.8 for volume sums, Two has a
    /// pair for random picks, and Empty has none.
    /// </summary>
    protected static readonly SoundBank Bank = SoundBank.Build(new SoundTableData
    {
        sounds =
        [
            new SoundData { name = "Beep", variants = [Variant(0.8f, 440f)] },
            new SoundData { name = "Two", variants = [Variant(1f, 300f), Variant(1f, 600f)] },
            new SoundData { name = "Empty" },
        ],
        music =
        [
            new MusicData { name = SceneMusic.Menu, volume = 0.3f, step = 0.25f, voices = [new MusicVoiceData { notes = "C4 E4" }] },
            new MusicData { name = SceneMusic.Match, volume = 0.3f, step = 0.25f, voices = [new MusicVoiceData { notes = "A3 -" }] },
        ],
    });

    protected AudioTest() => AudioSystem.Current.backend = Recorder;

    protected static SoundVariantData Variant(float volume, float frequency) => new()
    {
        volume = volume,
        layers = [new SoundLayerData { recipe = new SynthRecipe { startFrequency = frequency, duration = 0.1f } }],
    };

    protected IEnumerable<string> Played => Recorder.played.Select(p => p.clip);

    public override void Dispose()
    {
        // The seam is static, so a manager left in it would still be reached by the next test.
        Sfx.Instance = null;
        base.Dispose();
    }
}
