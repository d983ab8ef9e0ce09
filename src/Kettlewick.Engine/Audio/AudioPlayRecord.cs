namespace Kettlewick.Engine.Audio;

/// <summary>One sound started on a <see cref="RecordingAudioBackend"/>, with the settings it started with.</summary>
public readonly record struct AudioPlayRecord(
    string clip, float volume, float pitch, float pan, bool loop, float time, AudioVoice voice);
