namespace Kettlewick.Engine;

/// <summary>A silent backend that remembers every sound started, for tests to assert what played and how loud.</summary>
public sealed class RecordingAudioBackend : SilentAudioBackend
{
    readonly List<AudioPlayRecord> records = new();

    public IReadOnlyList<AudioPlayRecord> played => records;

    public override AudioVoice Play(AudioClip clip, float volume, float pitch, float pan, bool loop)
    {
        var voice = base.Play(clip, volume, pitch, pan, loop);
        if (voice.isValid) records.Add(new AudioPlayRecord(clip.name, volume, pitch, pan, loop, time, voice));
        return voice;
    }

    /// <summary>The volume a playing voice has now (after later volume changes); null once it has ended.</summary>
    public float? VolumeOf(AudioVoice voice) => TryGetVoice(voice, out var v) ? v.volume : null;

    /// <summary>The pan a playing voice has now; null once it has ended.</summary>
    public float? PanOf(AudioVoice voice) => TryGetVoice(voice, out var v) ? v.pan : null;

    public void Clear() => records.Clear();
}
