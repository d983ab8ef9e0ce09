namespace Kettlewick.Audio;

/// <summary>One name of the sound table and the variants it picks from.</summary>
[Serializable]
public sealed class Sound
{
    public string name = "";

    public SoundVariant[] sounds = [];
}
