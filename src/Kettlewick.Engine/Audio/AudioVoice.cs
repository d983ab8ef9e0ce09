namespace Kettlewick.Engine.Audio;

/// <summary>Handle of one playing sound in an audio backend; <see cref="None"/> when nothing was played.</summary>
public readonly record struct AudioVoice(int id)
{
    public static AudioVoice None => default;

    public bool isValid => id != 0;
}
