using System.Runtime.InteropServices;
using Kettlewick.Engine.Raylib;
using Kettlewick.Engine.Audio;

namespace Kettlewick.Engine.Tests.Audio;

public partial class RaylibAudioTests
{
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    /// <summary>
    /// Opens the real device path on ALSA's null device (a HOME whose .asoundrc discards all sound); the device has read
    /// the file once it is open, so the folder goes at once.
    /// </summary>
    static IAudioBackend OpenOnNullDevice()
    {
        using var home = new TempFolder("kettlewick-alsa-");
        File.WriteAllText(home.File(".asoundrc"), "pcm.!default { type null }\n");
        var original = Environment.GetEnvironmentVariable("HOME") ?? "";   // settles .NET's own copy of the environment first
        setenv("HOME", home.Path, 1);
        try { return RaylibAudio.Open(); }
        finally { setenv("HOME", original, 1); }
    }

    [Fact]
    public void PlaysOverlappingVoicesFromAPoolPerClip()
    {
        using var audio = Assert.IsType<RaylibAudio>(OpenOnNullDevice());
        var clip = SoundSynth.Generate("tone", new SynthRecipe { waveform = SynthWaveform.Triangle, duration = 0.5f });
        var voices = Enumerable.Range(0, 5).Select(_ => audio.Play(clip, 0.5f, 1f, -1f, loop: true)).ToArray();

        Assert.All(voices, v => Assert.True(v.isValid));
        Assert.Equal(5, voices.Distinct().Count());
        Assert.False(audio.IsPlaying(voices[0]));   // the fifth took the place of the oldest
        Assert.All(voices[1..], v => Assert.True(audio.IsPlaying(v)));

        audio.SetVolume(voices[4], 0.2f);
        audio.SetPan(voices[4], 1f);
        audio.SetPitch(voices[4], 1.5f);
        audio.Update(0.016f);
        Assert.True(audio.IsPlaying(voices[4]));
        audio.Stop(voices[4]);
        Assert.False(audio.IsPlaying(voices[4]));
        Assert.False(audio.Play(AudioClip.Create("empty", Array.Empty<float>(), 22050), 1f, 1f, 0f, false).isValid);
    }
}
