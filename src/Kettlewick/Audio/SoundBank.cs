using Kettlewick.Engine.Audio;

namespace Kettlewick.Audio;

/// <summary>The sound table made into clips: every variant rendered once from its synthesised layers, and the
/// music loops. Clips never change, so one bank serves every engine of the process.</summary>
public sealed class SoundBank
{
    const int SampleRate = 22050;
    static readonly Lazy<SoundBank> Shipped = new(() => Build(SoundTableLoader.LoadDefaultFile()));

    /// <summary>Effects in file order; <see cref="CopySounds"/> gives each manager records of its own.</summary>
    readonly Sound[] sounds;

    readonly Dictionary<string, SoundVariant> music;

    SoundBank(Sound[] sounds, Dictionary<string, SoundVariant> music)
    {
        this.sounds = sounds;
        this.music = music;
    }

    /// <summary>The bank of <c>data/sounds.json</c>, built on first use.</summary>
    public static SoundBank Default => Shipped.Value;

    /// <summary>The music loops by name (clip and volume; they play on the manager's music source).</summary>
    public IReadOnlyDictionary<string, SoundVariant> Music => music;

    public static SoundBank Build(SoundTableData table)
    {
        var sounds = table.sounds.Select(s => new Sound
        {
            name = s.name,
            sounds = s.variants.Select((v, i) => new SoundVariant
            {
                clip = Render($"{s.name}#{i}", v.layers),
                volume = v.volume,
                pitch = v.pitch,
                loop = v.loop,
            }).ToArray(),
        }).ToArray();
        var music = new Dictionary<string, SoundVariant>(StringComparer.Ordinal);
        foreach (var piece in table.music)
            music[piece.name] = new SoundVariant { clip = RenderMusic(piece), volume = piece.volume, loop = true };
        return new SoundBank(sounds, music);
    }

    /// <summary>A copy of the table for one audio manager: the clips are shared, the sources are its own.</summary>
    public Sound[] CopySounds() => sounds.Select(s => new Sound
    {
        name = s.name,
        sounds = s.sounds.Select(v => new SoundVariant { clip = v.clip, volume = v.volume, pitch = v.pitch, loop = v.loop }).ToArray(),
    }).ToArray();

    static AudioClip Render(string name, List<SoundLayerData> layers)
    {
        int length = 0;
        var rendered = new (int Offset, AudioClip Clip)[layers.Count];
        for (int i = 0; i < layers.Count; i++)
        {
            var clip = SoundSynth.Generate(name, layers[i].recipe with { sampleRate = SampleRate });
            int offset = (int)MathF.Round(layers[i].delay * SampleRate);
            rendered[i] = (offset, clip);
            length = Math.Max(length, offset + clip.samples);
        }
        var mix = new float[length];
        foreach (var (offset, clip) in rendered) Add(clip.sampleData, mix, offset, wrap: false);
        return AudioClip.Create(name, mix, SampleRate);
    }

    /// <summary>Every note placed on its step; a note that rings past the end of the loop continues at its start,
    /// so the loop joins without a click.</summary>
    static AudioClip RenderMusic(MusicData piece)
    {
        var voices = piece.voices.Select(v => MusicNotes.Split(v.notes)).ToArray();
        int steps = Math.Max(1, voices.Max(v => v.Length));
        int stepSamples = (int)MathF.Round(piece.step * SampleRate);
        var mix = new float[steps * stepSamples];
        var notes = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
        for (int v = 0; v < voices.Length; v++)
            for (int s = 0; s < voices[v].Length; s++)
            {
                string note = voices[v][s];
                if (MusicNotes.IsRest(note) || MusicNotes.Frequency(note) is not { } frequency) continue;
                string key = $"{v}:{note}";
                if (!notes.TryGetValue(key, out var clip))
                {
                    var recipe = piece.voices[v].sound;
                    float ratio = recipe.endFrequency is { } end ? end / recipe.startFrequency : 1f;
                    clip = SoundSynth.Generate(key, recipe with
                    {
                        sampleRate = SampleRate,
                        startFrequency = frequency,
                        endFrequency = recipe.endFrequency is null ? null : frequency * ratio,
                    });
                    notes[key] = clip;
                }
                Add(clip.sampleData, mix, s * stepSamples, wrap: true);
            }
        return AudioClip.Create(piece.name, mix, SampleRate);
    }

    static void Add(ReadOnlySpan<float> source, float[] mix, int offset, bool wrap)
    {
        for (int i = 0; i < source.Length; i++)
        {
            int at = offset + i;
            if (at >= mix.Length)
            {
                if (!wrap) break;
                at %= mix.Length;
            }
            mix[at] += source[i];
        }
    }
}
