using Kettlewick.Engine.Audio;
using Kettlewick.Engine.Storage;

namespace Kettlewick.Audio;

/// <summary>Writes every sound of the table and every music loop (twice through) as WAV files, played by an
/// audio manager into the recording backend, to be listened to and measured outside the game.</summary>
public static class SoundExport
{
    const int SampleRate = 22050;

    /// <summary>0 when every file was written; 2, after one line naming the file, when one could not be.</summary>
    public static int Run(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            WriteAll(folder);
            return 0;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"kettlewick: sounds: cannot write into '{folder}' ({ex.Message})");
            return 2;
        }
    }

    static void WriteAll(string folder)
    {
        using var engine = EngineInstance.Create(1, headless: true);
        engine.Prefs = new MemoryPreferenceStore();
        var manager = AudioManager.Create(SoundBank.Default);
        foreach (var sound in manager.sounds)
        {
            float seconds = sound.sounds.Max(v => v.clip?.length ?? 0f);
            Write(folder, sound.name, seconds, () => AudioManager.PlaySfx(sound.name, null));
        }
        foreach (var (name, loop) in manager.music)
            Write(folder, name, 2f * (loop.clip?.length ?? 0f), () => AudioManager.PlayMusic(name));
    }

    static void Write(string folder, string name, float seconds, Action play)
    {
        var recorder = new RecordingAudioBackend();
        AudioSystem.Current.backend = recorder;
        AudioManager.PlayMusic(null);
        play();
        string path = Path.Combine(folder, name + ".wav");
        WavFile.Write(path, recorder.MixDown(seconds, SampleRate), SampleRate);
        Console.WriteLine($"{path}: {seconds:F2} s");
    }
}
