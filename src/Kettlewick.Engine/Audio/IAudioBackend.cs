namespace Kettlewick.Engine.Audio;

/// <summary>Where sounds go. Volume is 0..1, pitch a positive speed factor, pan -1 (left) .. 1 (right).
/// Calls with <see cref="AudioVoice.None"/> or a finished voice do nothing.</summary>
public interface IAudioBackend
{
    /// <summary>Starts the clip; answers <see cref="AudioVoice.None"/> for a clip without samples.</summary>
    AudioVoice Play(AudioClip clip, float volume, float pitch, float pan, bool loop);

    void Stop(AudioVoice voice);

    void SetVolume(AudioVoice voice, float volume);

    void SetPitch(AudioVoice voice, float pitch);

    void SetPan(AudioVoice voice, float pan);

    bool IsPlaying(AudioVoice voice);

    /// <summary>Called once a frame with the unscaled frame time: retires finished voices, keeps loops going.</summary>
    void Update(float deltaSeconds);
}
