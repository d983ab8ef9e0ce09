/*
 * Offers a ready-made engine for audio tests that own it as an object: they create sources with
 * Source, let time pass with Run and dispose the world at the end. The field initialisers create
 * the engine before the constructor body runs, which AudioSystem.Current and new GameObject there
 * depend on.
 */
using System.Numerics;

namespace Kettlewick.Engine.Tests.Audio;

/// <summary>A headless engine whose sounds go to a recording backend, with a listener at the origin facing +z.</summary>
public sealed class AudioWorld : IDisposable
{
    public static readonly AudioClip Second = AudioClip.Create("second", new float[1000], 1000);

    public readonly EngineInstance engine = EngineInstance.Create();
    public readonly RecordingAudioBackend backend = new();
    public readonly AudioListener listener;

    public AudioWorld()
    {
        engine.Log.WriteToConsole = false;
        AudioSystem.Current.backend = backend;
        listener = new GameObject("ears").AddComponent<AudioListener>();
    }

    /// <summary>
    /// A null clip falls back to Second, so a source without a clip has to be made by clearing it
    /// afterwards.
    /// </summary>
    public AudioSource Source(Vector3 position, float spatialBlend = 0f, AudioClip? clip = null)
    {
        var source = new GameObject("source").AddComponent<AudioSource>();
        source.transform.position = position;
        source.clip = clip ?? Second;
        source.spatialBlend = spatialBlend;
        source.minDistance = 0f;
        source.maxDistance = 25f;
        return source;
    }

    /// <summary>
    /// Time passes in whole ticks of 0.1 s, so 0.25 s runs three ticks; the margin absorbs rounding
    /// in the sum.
    /// </summary>
    public void Run(float seconds)
    {
        for (float t = 0f; t < seconds - 1e-4f; t += 0.1f) engine.Tick(0.1f);
    }

    public void Dispose() => engine.Dispose();
}
