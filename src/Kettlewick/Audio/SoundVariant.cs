using Kettlewick.Engine.Audio;

namespace Kettlewick.Audio;

/// <summary>One clip of a sound with its playing settings; <see cref="source"/> is made by the audio manager.</summary>
[Serializable]
public sealed class SoundVariant
{
    public AudioClip? clip;

    public float volume = 1f;

    public float pitch = 1f;

    public bool loop;

    public AudioSource? source;
}
