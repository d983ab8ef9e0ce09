/*
 * Plays engine clips through Raylib and hands callers a numeric voice id to steer each play by.
 * Play finds or creates the clip's group of slots, picks one, stamps it with a new id and starts
 * its sound. Stop, the setters and IsPlaying resolve the id back to its slot, and an id whose slot
 * has since been freed or reused is ignored. Update has to run regularly, since it restarts
 * looping sounds that ended and frees the slots of finished ones.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Audio;
using Kettlewick.Engine.Diagnostics;

/// <summary>Audio through Raylib. Each clip is uploaded once as a sound; overlapping plays of a clip use a
/// small pool of aliases sharing its samples, the oldest voice giving way when all are busy.</summary>
public sealed unsafe class RaylibAudio : IAudioBackend, IDisposable
{
    const int VoicesPerClip = 4;
    /// <summary>
    /// A voice id holds the slot index in its low 12 bits and the generation above them: generation
    /// 3 in slot 5 gives 3 * 4096 + 5 = 12293, and 12293 &amp; 4095 gives 5 back.
    /// </summary>
    const int SlotBits = 12;
    const int MaxSlots = 1 << SlotBits;

    /// <summary>
    /// A value type, so slots[i] yields a copy; changes must go through the reference from SlotAt
    /// to reach the list.
    /// </summary>
    struct Slot
    {
        public Sound sound;
        /// <summary>
        /// The id of the play that owns the slot, or 0 when it is free.
        /// </summary>
        public int voice;
        public bool loop;
    }

    /// <summary>
    /// Holds -1 for a clip that failed to load, so later plays neither retry the upload nor log
    /// again.
    /// </summary>
    readonly Dictionary<AudioClip, int> firstSlotOf = new();
    /// <summary>
    /// Each loaded clip owns four consecutive slots, its source sound first and the aliases after
    /// it. Groups are only appended until Dispose, so indices inside voice ids stay valid.
    /// </summary>
    readonly List<Slot> slots = new();
    int generation;

    RaylibAudio() { }

    /// <summary>
    /// Opens the default audio device; without one answers a <see cref="SilentAudioBackend"/>, with one line in
    /// the log file and nothing on the console.
    /// </summary>
    public static IAudioBackend Open()
    {
        AlsaQuiet.Apply();
        SetTraceLogLevel(TraceLogLevel.None);
        InitAudioDevice();
        SetTraceLogLevel(TraceLogLevel.Warning);
        if (IsAudioDeviceReady()) return new RaylibAudio();
        Debug.LogQuietly("No audio device: the game plays silently.");
        return new SilentAudioBackend();
    }

    public AudioVoice Play(AudioClip clip, float volume, float pitch, float pan, bool loop)
    {
        if (clip == null || clip.samples == 0) return AudioVoice.None;
        int first = SlotsFor(clip);
        if (first < 0) return AudioVoice.None;
        int index = FreeSlot(first);
        // Taken after SlotsFor, which may grow the list and leave an earlier reference pointing
        // into the old array.
        ref var slot = ref SlotAt(index);
        // Wraps to 1 at 524287, which keeps ids positive and never 0, the mark of a free slot.
        generation = generation == int.MaxValue >> SlotBits ? 1 : generation + 1;
        slot.voice = (generation << SlotBits) | index;
        slot.loop = loop;
        var sound = slot.sound;
        // The slot may have been taken from a voice that is still sounding.
        StopSound(sound);
        SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
        SetSoundPitch(sound, MathF.Max(pitch, 0.01f));
        SetSoundPan(sound, ToRaylibPan(pan));
        PlaySound(sound);
        return new AudioVoice(slot.voice);
    }

    public void Stop(AudioVoice voice)
    {
        ref var slot = ref SlotOf(voice);
        if (Unsafe.IsNullRef(ref slot)) return;
        StopSound(slot.sound);
        slot.voice = 0;
    }

    public void SetVolume(AudioVoice voice, float volume)
    {
        ref var slot = ref SlotOf(voice);
        if (!Unsafe.IsNullRef(ref slot))
            SetSoundVolume(slot.sound, Math.Clamp(volume, 0f, 1f));
    }

    public void SetPitch(AudioVoice voice, float pitch)
    {
        ref var slot = ref SlotOf(voice);
        if (!Unsafe.IsNullRef(ref slot))
            SetSoundPitch(slot.sound, MathF.Max(pitch, 0.01f));
    }

    public void SetPan(AudioVoice voice, float pan)
    {
        ref var slot = ref SlotOf(voice);
        if (!Unsafe.IsNullRef(ref slot))
            SetSoundPan(slot.sound, ToRaylibPan(pan));
    }

    public bool IsPlaying(AudioVoice voice)
    {
        ref var slot = ref SlotOf(voice);
        // A loop counts as playing even in the gap between its sound ending and Update restarting
        // it.
        return !Unsafe.IsNullRef(ref slot)
            && (slot.loop || IsSoundPlaying(slot.sound));
    }

    public void Update(float deltaSeconds)
    {
        for (int i = 0; i < slots.Count; i++)
        {
            ref var slot = ref SlotAt(i);
            if (slot.voice == 0 || IsSoundPlaying(slot.sound)) continue;
            if (slot.loop) PlaySound(slot.sound);
            else slot.voice = 0;
        }
    }

    public void Dispose()
    {
        foreach (var first in firstSlotOf.Values)
        {
            if (first < 0) continue;
            // Aliases go before their source because they share its sample data.
            for (int i = first + 1; i < first + VoicesPerClip; i++) UnloadSoundAlias(slots[i].sound);
            UnloadSound(slots[first].sound);
        }
        firstSlotOf.Clear();
        slots.Clear();
        CloseAudioDevice();
    }

    /// <summary>Engine pan runs -1 (left) .. 1 (right); Raylib's runs 1 (left) .. 0 (right), 0.5 centred.</summary>
    static float ToRaylibPan(float pan) => 0.5f - 0.5f * Math.Clamp(pan, -1f, 1f);

    /// <summary>The first of the clip's pool of slots, uploading the clip on its first play; -1 if it cannot be loaded.</summary>
    int SlotsFor(AudioClip clip)
    {
        if (firstSlotOf.TryGetValue(clip, out int first)) return first;
        // With 4096 slots in groups of four, 1024 clips fit; a further one is refused without
        // being recorded.
        if (slots.Count + VoicesPerClip > MaxSlots) return -1;
        Sound sound;
        // The samples need pinning only for this call, as Raylib copies them into its own buffer.
        fixed (float* data = clip.sampleData)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.samples, SampleRate = (uint)clip.frequency, SampleSize = 32, Channels = 1, Data = data,
            };
            sound = LoadSoundFromWave(wave);
        }
        if (!IsSoundValid(sound))
        {
            Debug.LogError($"Could not load sound '{clip.name}'.");
            firstSlotOf[clip] = -1;
            return -1;
        }
        first = slots.Count;
        slots.Add(new Slot { sound = sound });
        for (int i = 1; i < VoicesPerClip; i++) slots.Add(new Slot { sound = LoadSoundAlias(sound) });
        firstSlotOf[clip] = first;
        return first;
    }

    /// <summary>A slot of the pool that is not playing, else the one holding the oldest voice.</summary>
    int FreeSlot(int first)
    {
        int oldest = first;
        for (int i = first; i < first + VoicesPerClip; i++)
        {
            var slot = slots[i];
            // A finished one-shot is reusable even before Update has cleared its id, but a loop
            // stays busy until stopped.
            if (slot.voice == 0 || (!slot.loop && !IsSoundPlaying(slot.sound))) return i;
            if (slot.voice < slots[oldest].voice) oldest = i;
        }
        return oldest;
    }

    ref Slot SlotAt(int index) => ref CollectionsMarshal.AsSpan(slots)[index];

    ref Slot SlotOf(AudioVoice voice)
    {
        int index = voice.id & (MaxSlots - 1);
        // Without the check for 0, id 0 would match slot 0 whenever that slot is free.
        if (voice.id <= 0 || index >= slots.Count || slots[index].voice != voice.id)
            return ref Unsafe.NullRef<Slot>();
        return ref SlotAt(index);
    }
}
