/*
 * Checks how audio sources turn their settings, position and the listener into voices on a
 * backend. The base class installs a recording backend and a listener at the origin, and its
 * Source helper makes sources with a one-second clip. Tests call Play or PlayOneShot, advance
 * frames so that changes reach the voices, and then compare the recorded starts with the current
 * volume, pan and playing state. The last test calls the audio system's frame step directly to
 * measure its allocations.
 */
using Kettlewick.Engine.Audio;
using Kettlewick.Engine.Tests.Core;

namespace Kettlewick.Engine.Tests.Audio;

/// <summary>
/// xUnit does not run classes of the same collection in parallel with each other.
/// </summary>
[Collection(AllocationCollection.Name)]
public class AudioSourceTests : AudioTest
{
    public static TheoryData<string, AudioClip?> Unplayable => new()
    {
        { "has no clip", null },
        { "has no samples", AudioClip.Create("silence", Array.Empty<float>(), 22050) },
        { "has no samples", AudioClip.Create("bad-rate", new[] { 0.5f }, 0) },
    };

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void ClipWithoutSamplesPlaysNothingAndLogsAnError(string complaint, AudioClip? clip)
    {
        var source = Source(Vector3.Zero);
        source.clip = clip;
        source.Play();
        source.PlayOneShot(clip);
        Frames(1, 0.1f);
        Assert.Empty(backend.played);
        Assert.False(source.isPlaying);
        // Play and PlayOneShot must each log the complaint, hence two errors.
        Assert.Equal(2, Engine.Log.Entries.Count(e => e.Level == LogLevel.Error && e.Message.Contains(complaint)));
    }

    [Fact]
    public void PlayingAgainRestartsTheClip()
    {
        var source = Source(Vector3.Zero);
        source.Play();
        Frames(5, 0.1f);
        source.Play();
        Frames(8, 0.1f);
        Assert.True(source.isPlaying);              // 1.3 s after the first start: only a restart keeps it going
        Assert.False(backend.IsPlaying(backend.played[0].voice));
        Assert.Equal([0f, 0.5f], backend.played.Select(p => MathF.Round(p.time, 3)));
        // Eleven frames after the restart make 1.1 s, past the end of the one-second clip.
        Frames(3, 0.1f);
        Assert.False(source.isPlaying);
    }

    /// <summary>
    /// The gain is 1 - distance / 25, from the helper's range of 0 to 25: 20 units give 0.2, and
    /// from 25 on it stays at 0. The source's own volume of 0.8 multiplies it.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(12.5f, 0.5f)]
    [InlineData(20f, 0.2f)]
    [InlineData(25f, 0f)]
    [InlineData(40f, 0f)]
    public void SpatialSourceFallsOffLinearlyWithDistance(float distance, float gain)
    {
        var source = Source(new Vector3(0f, 0f, distance), spatialBlend: 1f);
        source.volume = 0.8f;
        source.Play();
        Assert.Equal(0.8f * gain, backend.played[0].volume, 4);
    }

    [Fact]
    public void MovingSourceAndMixChangesReachThePlayingVoice()
    {
        var source = Source(new Vector3(0f, 0f, 5f), spatialBlend: 1f);
        source.loop = true;
        source.Play();
        var voice = backend.played[0].voice;
        // At 5 of 25 units the gain is 0.8, and a source straight ahead is centred.
        Assert.Equal(0.8f, backend.VolumeOf(voice)!.Value, 4);
        Assert.Equal(0f, backend.PanOf(voice)!.Value, 4);

        source.transform.position = new Vector3(10f, 0f, 0f);   // to the listener's right
        Frames(1, 0.1f);
        // At 10 units the gain drops to 0.6. The voice picks this up during the frame, not when
        // the position is set.
        Assert.Equal(0.6f, backend.VolumeOf(voice)!.Value, 4);
        Assert.Equal(1f, backend.PanOf(voice)!.Value, 4);

        AudioListener.volume = 0.5f;
        Frames(1, 0.1f);
        // The listener's volume multiplies the distance gain: 0.6 * 0.5.
        Assert.Equal(0.3f, backend.VolumeOf(voice)!.Value, 4);

        source.mute = true;
        Frames(1, 0.1f);
        // Muting only takes the volume to 0; the voice goes on, so the source still counts as
        // playing.
        Assert.Equal(0f, backend.VolumeOf(voice));
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void OneShotsLayerAtTheirScaleAndStopWithTheSource()
    {
        var source = Source(Vector3.Zero);
        source.volume = 0.5f;
        source.loop = true;
        source.Play();
        source.PlayOneShot(Second, 0.5f);
        source.PlayOneShot(Second, 2f);
        // A one-shot's scale multiplies the source volume: 0.5 * 0.5 = 0.25 and 0.5 * 2 = 1.
        // One-shots do not take over the source's loop flag.
        Assert.Equal([0.5f, 0.25f, 1f], backend.played.Select(p => p.volume));
        Assert.Equal([true, false, false], backend.played.Select(p => p.loop));
        source.Stop();
        Assert.False(source.isPlaying);
        Assert.All(backend.played, p => Assert.False(backend.IsPlaying(p.voice)));
    }

    [Fact]
    public void DisablingOrDestroyingASourceStopsIt()
    {
        var disabled = Source(Vector3.Zero);
        var destroyed = Source(Vector3.Zero);
        disabled.loop = destroyed.loop = true;
        disabled.Play();
        destroyed.Play();
        disabled.enabled = false;
        Destroy(destroyed.gameObject);
        Frames(1, 0.1f);
        Assert.Equal(0, backend.playingCount);

        disabled.Play();
        // The count is still the two starts from before, so Play on a disabled source reached no
        // backend.
        Assert.Equal(2, backend.played.Count);
        Assert.True(Logged(LogLevel.Warning, "not active and enabled"));
    }

    [Fact]
    public void CopyOfAPlayingSourceStartsSilent()
    {
        var source = Source(Vector3.Zero);
        source.loop = true;
        source.Play();
        var copy = Instantiate(source);
        Assert.False(copy.isPlaying);
        Assert.Same(source.clip, copy.clip);
        // Stopping the copy must not touch the voice of the source it was made from.
        copy.Stop();
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void ReplacingTheBackendStopsWhatPlayedOnTheOldOne()
    {
        var source = Source(Vector3.Zero);
        source.loop = true;
        source.Play();
        var next = new RecordingAudioBackend();
        AudioSystem.Current.backend = next;
        // Assigning the new backend is enough to stop the old voices; no frame is run in between.
        Assert.Equal(0, backend.playingCount);
        Assert.False(source.isPlaying);
        source.Play();
        Assert.Single(next.played);
    }

    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        var sources = Enumerable.Range(0, 8).Select(i => Source(new Vector3(i, 0f, 3f), spatialBlend: 1f)).ToArray();
        foreach (var s in sources) { s.loop = true; s.Play(); s.PlayOneShot(Second); }
        IFrameSystem system = AudioSystem.Current;
        // A first pass before measuring keeps one-time allocations out of the count.
        system.LateFrame(0.016f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 200; frame++)
        {
            // Moving the sources changes their distance and direction, so the measured frames have
            // new volumes and pans to work out.
            foreach (var s in sources) s.transform.position += new Vector3(0.01f, 0f, 0f);
            system.LateFrame(0.016f);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
