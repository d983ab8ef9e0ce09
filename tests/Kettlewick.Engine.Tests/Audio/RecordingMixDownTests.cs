/*
 * Records three overlapping plays at known times, mixes them down to samples and writes these to a
 * WAV file. Update sets the start time of each following Play, so the expected mix can be worked
 * out by hand.
 */
using Kettlewick.Engine.Audio;

namespace Kettlewick.Engine.Tests.Audio;

public class RecordingMixDownTests
{
    [Fact]
    public void The_mix_places_each_sound_at_its_start_with_its_volume_pitch_and_looping_and_a_wav_file_keeps_it()
    {
        var ones = AudioClip.Create("ones", [1f, 1f, 1f, 1f], 1000);
        var backend = new RecordingAudioBackend();
        backend.Play(ones, 0.5f, 1f, 0f, false);
        backend.Update(0.002f);
        // Starts at sample 2, where 0.5 + 0.75 = 1.25 is clamped to 1.
        backend.Play(ones, 0.75f, 2f, 0f, false); // two samples, summed over the first and clamped
        backend.Update(0.004f);
        // Starts at 0.006 s, sample 6, and loops to the end of the mix.
        backend.Play(ones, 1f, 1f, 0f, true);

        var mix = backend.MixDown(0.01f, 1000);

        Assert.Equal([0.5f, 0.5f, 1f, 1f, 0f, 0f, 1f, 1f, 1f, 1f], mix);

        string path = Path.Combine(Path.GetTempPath(), $"mix-{Guid.NewGuid():N}.wav");
        try
        {
            WavFile.Write(path, mix, 1000);
            var bytes = File.ReadAllBytes(path);
            // A 44-byte header, then two bytes per sample.
            Assert.Equal(44 + 2 * mix.Length, bytes.Length);
            Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
            Assert.Equal(32767, BitConverter.ToInt16(bytes, 44 + 2 * 2));
            // 0.5 * 32767 is 16383.5, so either rounding passes.
            Assert.InRange(BitConverter.ToInt16(bytes, 44), (short)16383, (short)16384);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
