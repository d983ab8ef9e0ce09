using System.Numerics;

namespace Kettlewick.Engine.Tests.Audio;

public class AudioSourceTests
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
        using var world = new AudioWorld();
        var source = world.Source(Vector3.Zero);
        source.clip = clip;
        source.Play();
        source.PlayOneShot(clip);
        world.Run(0.1f);
        Assert.Empty(world.backend.played);
        Assert.False(source.isPlaying);
        Assert.Equal(2, world.engine.Log.Entries.Count(e => e.Level == LogLevel.Error && e.Message.Contains(complaint)));
    }

    [Fact]
    public void PlayingAgainRestartsTheClip()
    {
        using var world = new AudioWorld();
        var source = world.Source(Vector3.Zero);
        source.Play();
        world.Run(0.5f);
        source.Play();
        world.Run(0.8f);
        Assert.True(source.isPlaying);              // 1.3 s after the first start: only a restart keeps it going
        var first = world.backend.played[0].voice;
        Assert.False(world.backend.IsPlaying(first));
        Assert.Equal([0f, 0.5f], world.backend.played.Select(p => MathF.Round(p.time, 3)));
        world.Run(0.3f);
        Assert.False(source.isPlaying);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(12.5f, 0.5f)]
    [InlineData(20f, 0.2f)]
    [InlineData(25f, 0f)]
    [InlineData(40f, 0f)]
    public void SpatialSourceFallsOffLinearlyWithDistance(float distance, float gain)
    {
        using var world = new AudioWorld();
        var source = world.Source(new Vector3(0f, 0f, distance), spatialBlend: 1f);
        source.volume = 0.8f;
        source.Play();
        Assert.Equal(0.8f * gain, world.backend.played[0].volume, 4);
    }

    [Fact]
    public void MovingSourceAndMixChangesReachThePlayingVoice()
    {
        using var world = new AudioWorld();
        var source = world.Source(new Vector3(0f, 0f, 5f), spatialBlend: 1f);
        source.loop = true;
        source.Play();
        var voice = world.backend.played[0].voice;
        Assert.Equal(0.8f, world.backend.VolumeOf(voice)!.Value, 4);
        Assert.Equal(0f, world.backend.PanOf(voice)!.Value, 4);

        source.transform.position = new Vector3(10f, 0f, 0f);   // to the listener's right
        world.Run(0.1f);
        Assert.Equal(0.6f, world.backend.VolumeOf(voice)!.Value, 4);
        Assert.Equal(1f, world.backend.PanOf(voice)!.Value, 4);

        AudioListener.volume = 0.5f;
        world.Run(0.1f);
        Assert.Equal(0.3f, world.backend.VolumeOf(voice)!.Value, 4);

        source.mute = true;
        world.Run(0.1f);
        Assert.Equal(0f, world.backend.VolumeOf(voice));
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void OneShotsLayerAtTheirScaleAndStopWithTheSource()
    {
        using var world = new AudioWorld();
        var source = world.Source(Vector3.Zero);
        source.volume = 0.5f;
        source.loop = true;
        source.Play();
        source.PlayOneShot(AudioWorld.Second, 0.5f);
        source.PlayOneShot(AudioWorld.Second, 2f);
        Assert.Equal([0.5f, 0.25f, 1f], world.backend.played.Select(p => p.volume));
        Assert.Equal([true, false, false], world.backend.played.Select(p => p.loop));
        source.Stop();
        Assert.False(source.isPlaying);
        Assert.All(world.backend.played, p => Assert.False(world.backend.IsPlaying(p.voice)));
    }

    [Fact]
    public void DisablingOrDestroyingASourceStopsIt()
    {
        using var world = new AudioWorld();
        var disabled = world.Source(Vector3.Zero);
        var destroyed = world.Source(Vector3.Zero);
        disabled.loop = destroyed.loop = true;
        disabled.Play();
        destroyed.Play();
        disabled.enabled = false;
        EngineObject.Destroy(destroyed.gameObject);
        world.Run(0.1f);
        Assert.Equal(0, world.backend.playingCount);

        disabled.Play();
        Assert.Equal(2, world.backend.played.Count);
        Assert.True(world.engine.Log.Contains(LogLevel.Warning, "not active and enabled"));
    }

    [Fact]
    public void CopyOfAPlayingSourceStartsSilent()
    {
        using var world = new AudioWorld();
        var source = world.Source(Vector3.Zero);
        source.loop = true;
        source.Play();
        var copy = EngineObject.Instantiate(source);
        Assert.False(copy.isPlaying);
        Assert.Same(source.clip, copy.clip);
        copy.Stop();
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void ReplacingTheBackendStopsWhatPlayedOnTheOldOne()
    {
        using var world = new AudioWorld();
        var source = world.Source(Vector3.Zero);
        source.loop = true;
        source.Play();
        var next = new RecordingAudioBackend();
        AudioSystem.Current.backend = next;
        Assert.Equal(0, world.backend.playingCount);
        Assert.False(source.isPlaying);
        source.Play();
        Assert.Single(next.played);
    }

    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        using var world = new AudioWorld();
        var sources = Enumerable.Range(0, 8).Select(i => world.Source(new Vector3(i, 0f, 3f), spatialBlend: 1f)).ToArray();
        foreach (var s in sources) { s.loop = true; s.Play(); s.PlayOneShot(AudioWorld.Second); }
        IFrameSystem system = AudioSystem.Current;
        system.LateFrame(0.016f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 200; frame++)
        {
            foreach (var s in sources) s.transform.position += new Vector3(0.01f, 0f, 0f);
            system.LateFrame(0.016f);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
