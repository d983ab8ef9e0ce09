namespace Kettlewick.Engine.Audio;

/// <summary>A silent backend that remembers every sound started, for tests to assert what played and how loud.</summary>
public sealed class RecordingAudioBackend : SilentAudioBackend
{
    readonly List<AudioPlayRecord> records = new();
    readonly List<AudioClip> clips = new();

    public IReadOnlyList<AudioPlayRecord> played => records;

    public override AudioVoice Play(AudioClip clip, float volume, float pitch, float pan, bool loop)
    {
        var voice = base.Play(clip, volume, pitch, pan, loop);
        if (!voice.isValid) return voice;
        records.Add(new AudioPlayRecord(clip.name, volume, pitch, pan, loop, time, voice));
        clips.Add(clip);
        return voice;
    }

    /// <summary>The volume a playing voice has now (after later volume changes); null once it has ended.</summary>
    public float? VolumeOf(AudioVoice voice) => TryGetVoice(voice, out var v) ? v.volume : null;

    /// <summary>The pan a playing voice has now; null once it has ended.</summary>
    public float? PanOf(AudioVoice voice) => TryGetVoice(voice, out var v) ? v.pan : null;

    public void Clear()
    {
        records.Clear();
        clips.Clear();
    }

    /// <summary>What was played, mixed to mono from backend time 0 to <paramref name="seconds"/>: each sound
    /// from the time it started, at the volume and pitch it started with (later changes are not heard),
    /// loops repeated to the end. Samples are summed and clamped to [-1, 1].</summary>
    public float[] MixDown(float seconds, int sampleRate)
    {
        var mix = new float[(int)MathF.Max(0f, MathF.Round(seconds * sampleRate))];
        for (int r = 0; r < records.Count; r++)
        {
            var record = records[r];
            var data = clips[r].sampleData;
            double step = (double)clips[r].frequency / sampleRate * record.pitch;
            int start = (int)MathF.Round(record.time * sampleRate);
            double position = 0;
            for (int i = Math.Max(start, 0); i < mix.Length; i++, position += step)
            {
                if (position >= data.Length)
                {
                    if (!record.loop) break;
                    position %= data.Length;
                }
                mix[i] += data[(int)position] * record.volume;
            }
        }
        for (int i = 0; i < mix.Length; i++) mix[i] = Math.Clamp(mix[i], -1f, 1f);
        return mix;
    }
}
