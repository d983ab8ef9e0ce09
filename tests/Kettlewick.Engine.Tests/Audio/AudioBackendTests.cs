/*
 * Checks the silent and the recording audio backends directly, without an engine or sources. Time
 * moves only through Update, so a test decides exactly how long a voice has played. The voice
 * returned by Play is the handle for the later calls.
 */
using Kettlewick.Engine.Audio;

namespace Kettlewick.Engine.Tests.Audio;

public class AudioBackendTests
{
    /// <summary>
    /// 1000 samples at 1000 Hz last one second, so a voice lasts 1 / pitch seconds: 0.5 s at pitch
    /// 2 and 2 s at pitch 0.5.
    /// </summary>
    static readonly AudioClip Second = AudioClip.Create("second", new float[1000], 1000);

    [Theory]
    [InlineData(1f, false, 0.9f, true)]
    [InlineData(1f, false, 1.1f, false)]
    [InlineData(2f, false, 0.6f, false)]
    [InlineData(0.5f, false, 1.9f, true)]
    [InlineData(1f, true, 10f, true)]
    public void VoicePlaysForItsLengthAtItsPitch(float pitch, bool loop, float after, bool playing)
    {
        var backend = new SilentAudioBackend();
        var voice = backend.Play(Second, 1f, pitch, 0f, loop);
        // The small margin keeps rounding in the running sum from adding a step; 0.9 gives nine
        // updates.
        for (float t = 0; t < after - 1e-4f; t += 0.1f) backend.Update(0.1f);
        Assert.Equal(playing, backend.IsPlaying(voice));
    }

    [Fact]
    public void EmptyClipGivesNoVoice()
    {
        var backend = new RecordingAudioBackend();
        var voice = backend.Play(AudioClip.Create("empty", Array.Empty<float>(), 1000), 1f, 1f, 0f, false);
        Assert.False(voice.isValid);
        Assert.False(backend.IsPlaying(voice));
        Assert.Empty(backend.played);
    }

    [Fact]
    public void RecordsWhatPlayedAndFollowsLaterChanges()
    {
        var backend = new RecordingAudioBackend();
        backend.Update(0.5f);
        var voice = backend.Play(Second, 0.25f, 1.5f, -0.5f, false);
        backend.SetVolume(voice, 0.75f);
        backend.SetPan(voice, 0.5f);
        // The record keeps the volume and pan given to Play, and 0.5 as the start time, while
        // VolumeOf and PanOf follow the changes.
        Assert.Equal(new AudioPlayRecord("second", 0.25f, 1.5f, -0.5f, false, 0.5f, voice), Assert.Single(backend.played));
        Assert.Equal(0.75f, backend.VolumeOf(voice));
        Assert.Equal(0.5f, backend.PanOf(voice));
        backend.Stop(voice);
        Assert.Null(backend.VolumeOf(voice));
        // Changing a stopped voice must not bring it back.
        backend.SetVolume(voice, 1f);
        Assert.False(backend.IsPlaying(voice));
    }
}
