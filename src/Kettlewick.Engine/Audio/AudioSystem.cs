namespace Kettlewick.Engine.Audio;

/// <summary>The audio of one engine: the backend sounds go to (silent until the host sets another), the
/// master volume, the playing sources and the listener they are heard from. Each frame, after LateUpdate,
/// it advances the backend and sends the sources' changed volume, pan and pitch.</summary>
public sealed class AudioSystem : IFrameSystem, IDisposable
{
    readonly EngineInstance engine;
    readonly List<AudioSource> sources = new();
    readonly List<AudioListener> listeners = new();
    IAudioBackend current = new SilentAudioBackend();
    float master = 1f;

    AudioSystem(EngineInstance engine) => this.engine = engine;

    public static AudioSystem Current => For(EngineInstance.Current);

    internal static AudioSystem For(EngineInstance engine) => engine.GetOrAddSystem(static e => new AudioSystem(e));

    /// <summary>Where sounds go. The system owns it: a replaced or shut-down backend is disposed if it can be.
    /// Sources playing on the old backend stop.</summary>
    public IAudioBackend backend
    {
        get => current;
        set
        {
            if (value == null || ReferenceEquals(value, current)) return;
            foreach (var source in sources) source.voices.StopAll(current);
            (current as IDisposable)?.Dispose();
            current = value;
        }
    }

    /// <summary>Scales every sound; 0..1.</summary>
    public float masterVolume
    {
        get => master;
        set => master = Mathf.Clamp01(float.IsNaN(value) ? 0f : value);
    }

    /// <summary>The listener sounds are heard from: the last one enabled, or none.</summary>
    public AudioListener? listener => listeners.Count > 0 ? listeners[^1] : null;

    internal void Join(AudioSource source) => sources.Add(source);

    internal void Leave(AudioSource source) => sources.Remove(source);

    internal void Join(AudioListener l) => listeners.Add(l);

    internal void Leave(AudioListener l) => listeners.Remove(l);

    /// <summary>Volume (before one-shot scaling) and pan the source has now.</summary>
    internal (float volume, float pan) Mix(AudioSource source)
    {
        float volume = source.mute ? 0f : source.volume * master;
        float pan = source.panStereo;
        var heardFrom = listener;
        if (heardFrom != null && source.spatialBlend > 0f)
        {
            var at = source.transform.position;
            var ear = heardFrom.transform;
            volume *= AudioSpatial.Gain(at, ear.position, source.minDistance, source.maxDistance, source.spatialBlend);
            pan += AudioSpatial.Pan(at, ear.position, ear.right, source.spatialBlend);
        }
        return (volume, Math.Clamp(pan, -1f, 1f));
    }

    void IFrameSystem.LateFrame(float deltaTime)
    {
        current.Update(engine.Clock.unscaledDeltaTime);
        foreach (var source in sources)
        {
            var (volume, pan) = Mix(source);
            source.voices.Refresh(current, volume, pan, source.pitch);
        }
    }

    public void Dispose()
    {
        foreach (var source in sources) source.voices.StopAll(current);
        (current as IDisposable)?.Dispose();
    }
}
