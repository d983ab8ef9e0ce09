namespace Kettlewick.Engine.Audio;

/// <summary>Plays clips from a scene object. <see cref="Play"/> restarts the clip if it is already playing;
/// <see cref="PlayOneShot"/> layers extra sounds. With <see cref="spatialBlend"/> above 0 the volume falls
/// linearly from <see cref="minDistance"/> to silence at <see cref="maxDistance"/> from the listener.
/// A missing clip or one without samples plays nothing and logs an error.</summary>
public sealed class AudioSource : Behaviour
{
    float volumeValue = 1f, pitchValue = 1f, panValue, blend, minimum = 1f, maximum = 500f;

    internal AudioVoiceSet voices = new();

    public AudioClip? clip { get; set; }

    public bool loop { get; set; }

    public bool mute { get; set; }

    public float volume
    {
        get => volumeValue;
        set => volumeValue = Mathf.Clamp01(float.IsNaN(value) ? 0f : value);
    }

    /// <summary>Playback speed, 0.01..3.</summary>
    public float pitch
    {
        get => pitchValue;
        set => pitchValue = float.IsNaN(value) ? 1f : Math.Clamp(value, 0.01f, 3f);
    }

    /// <summary>-1 left .. 1 right, added to the pan from the source's place.</summary>
    public float panStereo
    {
        get => panValue;
        set => panValue = float.IsNaN(value) ? 0f : Math.Clamp(value, -1f, 1f);
    }

    /// <summary>0: heard the same everywhere; 1: fully attenuated and panned by place.</summary>
    public float spatialBlend
    {
        get => blend;
        set => blend = Mathf.Clamp01(float.IsNaN(value) ? 0f : value);
    }

    public float minDistance
    {
        get => minimum;
        set
        {
            minimum = float.IsNaN(value) ? 1f : Math.Max(0f, value);
            maximum = Math.Max(maximum, minimum + 0.01f);
        }
    }

    public float maxDistance
    {
        get => maximum;
        set => maximum = Math.Max(float.IsNaN(value) ? 500f : value, minimum + 0.01f);
    }

    /// <summary>True while the clip or a one-shot is still sounding.</summary>
    public bool isPlaying => gameObject.engine is { } engine && voices.IsPlaying(AudioSystem.For(engine).backend);

    /// <summary>Plays <see cref="clip"/> from its start, stopping it first if it is playing.</summary>
    public void Play()
    {
        if (!TryGetSystem(clip, out var system)) return;
        var backend = system.backend;
        voices.StopMain(backend);
        var (level, pan) = system.Mix(this);
        voices.Refresh(backend, level, pan, pitchValue);
        voices.main = backend.Play(clip!, level, pitchValue, pan, loop);
    }

    /// <summary>Plays <paramref name="oneShot"/> once over whatever is playing, at <paramref name="volumeScale"/> times the volume.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (!TryGetSystem(oneShot, out var system)) return;
        var backend = system.backend;
        var (level, pan) = system.Mix(this);
        voices.Refresh(backend, level, pan, pitchValue);
        float scale = float.IsNaN(volumeScale) ? 0f : Math.Max(0f, volumeScale);
        voices.AddOneShot(backend.Play(oneShot!, level * scale, pitchValue, pan, false), scale);
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        if (gameObject.engine is { } engine) voices.StopAll(AudioSystem.For(engine).backend);
    }

    bool TryGetSystem(AudioClip? sound, out AudioSystem system)
    {
        system = null!;
        if (sound == null || sound.samples == 0)
        {
            Debug.LogError(sound == null
                ? $"AudioSource on '{name}' has no clip; nothing played."
                : $"AudioSource on '{name}': clip '{sound.name}' has no samples; nothing played.");
            return false;
        }
        if (!isActiveAndEnabled || gameObject.engine is not { } engine)
        {
            Debug.LogWarning($"AudioSource on '{name}' is not active and enabled; '{sound.name}' not played.");
            return false;
        }
        system = AudioSystem.For(engine);
        return true;
    }

    internal override void OnComponentEnabled()
    {
        base.OnComponentEnabled();
        AudioSystem.For(gameObject.engine!).Join(this);
    }

    internal override void OnComponentDisabled()
    {
        var system = AudioSystem.For(gameObject.engine!);
        voices.StopAll(system.backend);
        system.Leave(this);
        base.OnComponentDisabled();
    }

    internal override void ResetAfterClone(GameObject newOwner)
    {
        base.ResetAfterClone(newOwner);
        voices = new AudioVoiceSet();
    }
}
