using System.Runtime.InteropServices;

namespace Kettlewick.Engine.Audio;

/// <summary>The voices one source is playing (its clip and its one-shots) and the settings last sent for them.
/// Kept out of the source's copied fields: a copy of a source starts silent.</summary>
internal sealed class AudioVoiceSet
{
    readonly List<(AudioVoice voice, float scale)> oneShots = new(4);
    float sentVolume = -1f, sentPan, sentPitch;

    public AudioVoice main;

    public bool IsPlaying(IAudioBackend backend)
    {
        if (backend.IsPlaying(main)) return true;
        foreach (var (voice, _) in oneShots)
            if (backend.IsPlaying(voice)) return true;
        return false;
    }

    public void AddOneShot(AudioVoice voice, float scale)
    {
        if (voice.isValid) oneShots.Add((voice, scale));
    }

    public void StopMain(IAudioBackend backend)
    {
        backend.Stop(main);
        main = AudioVoice.None;
    }

    public void StopAll(IAudioBackend backend)
    {
        StopMain(backend);
        foreach (var (voice, _) in oneShots) backend.Stop(voice);
        oneShots.Clear();
    }

    /// <summary>Forgets finished voices and sends what changed of volume (before one-shot scaling), pan and
    /// pitch. Called before a new voice starts with the same values, so that it needs nothing sent.</summary>
    public void Refresh(IAudioBackend backend, float volume, float pan, float pitch)
    {
        if (main.isValid && !backend.IsPlaying(main)) main = AudioVoice.None;
        for (int i = oneShots.Count - 1; i >= 0; i--)
            if (!backend.IsPlaying(oneShots[i].voice)) oneShots.RemoveAt(i);
        bool volumeChanged = volume != sentVolume, panChanged = pan != sentPan, pitchChanged = pitch != sentPitch;
        if (!volumeChanged && !panChanged && !pitchChanged) return;
        Send(backend, main, volume, pan, pitch, volumeChanged, panChanged, pitchChanged);
        foreach (var (voice, scale) in CollectionsMarshal.AsSpan(oneShots))
            Send(backend, voice, volume * scale, pan, pitch, volumeChanged, panChanged, pitchChanged);
        sentVolume = volume;
        sentPan = pan;
        sentPitch = pitch;
    }

    static void Send(IAudioBackend backend, AudioVoice voice, float volume, float pan, float pitch,
        bool volumeChanged, bool panChanged, bool pitchChanged)
    {
        if (!voice.isValid) return;
        if (volumeChanged) backend.SetVolume(voice, volume);
        if (panChanged) backend.SetPan(voice, pan);
        if (pitchChanged) backend.SetPitch(voice, pitch);
    }
}
