using Kettlewick.Engine.Audio;

namespace Kettlewick.Engine.Tests.Audio;

/// <summary>An engine whose sounds go to a recording backend, heard by a listener at the origin facing +z.</summary>
public abstract class AudioTest : EngineTest
{
    public static readonly AudioClip Second = AudioClip.Create("second", new float[1000], 1000);

    protected readonly RecordingAudioBackend backend = new();

    protected AudioTest()
    {
        AudioSystem.Current.backend = backend;
        new GameObject("ears").AddComponent<AudioListener>();
    }

    /// <summary>A source of <see cref="Second"/> falling off linearly from 0 to 25 units when spatial.</summary>
    protected static AudioSource Source(Vector3 position, float spatialBlend = 0f)
    {
        var source = new GameObject("source").AddComponent<AudioSource>();
        source.transform.position = position;
        source.clip = Second;
        source.spatialBlend = spatialBlend;
        source.minDistance = 0f;
        source.maxDistance = 25f;
        return source;
    }
}
