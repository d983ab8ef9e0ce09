using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kettlewick.Engine.Audio;

/// <summary>Plays nothing but keeps time: a voice is "playing" until its clip has run through at its pitch
/// (forever when looping), so sources behave as with a sound card. Used when no audio device is present.</summary>
public class SilentAudioBackend : IAudioBackend
{
    /// <summary>State of one virtual voice; <c>position</c> is in clip seconds.</summary>
    protected struct Voice
    {
        public int id;
        public float length, position, volume, pitch, pan;
        public bool loop;
    }

    readonly List<Voice> voices = new(32);
    int lastId;

    /// <summary>Seconds of backend time, the sum of the frame times given to <see cref="Update"/>.</summary>
    public float time { get; private set; }

    public int playingCount => voices.Count;

    public virtual AudioVoice Play(AudioClip clip, float volume, float pitch, float pan, bool loop)
    {
        if (clip == null || clip.samples == 0) return AudioVoice.None;
        lastId = lastId == int.MaxValue ? 1 : lastId + 1;
        voices.Add(new Voice { id = lastId, length = clip.length, volume = volume, pitch = pitch, pan = pan, loop = loop });
        return new AudioVoice(lastId);
    }

    public void Stop(AudioVoice voice)
    {
        int i = IndexOf(voice);
        if (i >= 0) voices.RemoveAt(i);
    }

    public void SetVolume(AudioVoice voice, float volume)
    {
        ref var v = ref Find(voice);
        if (!Unsafe.IsNullRef(ref v)) v.volume = volume;
    }

    public void SetPitch(AudioVoice voice, float pitch)
    {
        ref var v = ref Find(voice);
        if (!Unsafe.IsNullRef(ref v)) v.pitch = pitch;
    }

    public void SetPan(AudioVoice voice, float pan)
    {
        ref var v = ref Find(voice);
        if (!Unsafe.IsNullRef(ref v)) v.pan = pan;
    }

    public bool IsPlaying(AudioVoice voice) => IndexOf(voice) >= 0;

    public void Update(float deltaSeconds)
    {
        time += deltaSeconds;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            ref var v = ref CollectionsMarshal.AsSpan(voices)[i];
            v.position += deltaSeconds * v.pitch;
            if (v.loop) v.position %= v.length;
            else if (v.position >= v.length) voices.RemoveAt(i);
        }
    }

    /// <summary>The current state of a playing voice.</summary>
    protected bool TryGetVoice(AudioVoice voice, out Voice state)
    {
        int i = IndexOf(voice);
        state = i >= 0 ? voices[i] : default;
        return i >= 0;
    }

    ref Voice Find(AudioVoice voice)
    {
        int i = IndexOf(voice);
        if (i < 0) return ref Unsafe.NullRef<Voice>();
        return ref CollectionsMarshal.AsSpan(voices)[i];
    }

    int IndexOf(AudioVoice voice)
    {
        if (!voice.isValid) return -1;
        for (int i = 0; i < voices.Count; i++)
            if (voices[i].id == voice.id) return i;
        return -1;
    }
}
