using Kettlewick.Content;
using Kettlewick.Engine.Audio;

namespace Kettlewick.Audio;

/// <summary>
/// Reads the sound table from <c>data/sounds.json</c> through <see cref="DataLoad"/>; without a usable file the
/// game runs without sounds.
/// </summary>
public static class SoundTableLoader
{
    public const string FileName = "sounds.json";

    public static readonly DataFile<SoundTableData> File = new(FileName, "sound table", Parse);

    public static SoundTableData LoadDefaultFile() => File.Shipped;

    public static SoundTableData Load(string path) => File.Load(path);

    /// <summary>The table in <paramref name="json"/>, or null with the problems added to <paramref name="errors"/>.</summary>
    public static SoundTableData? Parse(string json, List<string> errors)
    {
        int before = errors.Count;
        if (DataJson.Parse<SoundTableData>(json, errors) is not { } table) return null;
        Check(table, errors);
        return errors.Count == before ? table : null;
    }

    static void Check(SoundTableData table, List<string> errors)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < table.sounds.Count; i++)
        {
            var sound = table.sounds[i];
            string at = $"sounds[{i}]";
            if (string.IsNullOrWhiteSpace(sound.name)) errors.Add($"{at}.name: is empty");
            else if (!names.Add(sound.name)) errors.Add($"{at}.name: \"{sound.name}\" is listed twice");
            if (sound.variants.Count == 0) errors.Add($"{at}.variants: a sound needs at least one variant");
            for (int v = 0; v < sound.variants.Count; v++) CheckVariant(sound.variants[v], $"{at}.variants[{v}]", errors);
        }
        for (int i = 0; i < table.music.Count; i++) CheckMusic(table.music[i], $"music[{i}]", errors);
    }

    static void CheckVariant(SoundVariantData variant, string at, List<string> errors)
    {
        if (!(variant.volume is >= 0f and <= 1f)) errors.Add($"{at}.volume: must be 0..1");
        if (!(variant.pitch is >= 0.01f and <= 3f)) errors.Add($"{at}.pitch: must be 0.01..3");
        if (variant.layers.Count == 0) errors.Add($"{at}.layers: a variant needs at least one layer");
        for (int l = 0; l < variant.layers.Count; l++)
        {
            var layer = variant.layers[l];
            if (!(layer.delay is >= 0f and <= 5f)) errors.Add($"{at}.layers[{l}].delay: must be 0..5 seconds");
            CheckRecipe(layer.recipe, $"{at}.layers[{l}].recipe", errors);
        }
    }

    static void CheckMusic(MusicData music, string at, List<string> errors)
    {
        if (string.IsNullOrWhiteSpace(music.name)) errors.Add($"{at}.name: is empty");
        if (!(music.volume is >= 0f and <= 1f)) errors.Add($"{at}.volume: must be 0..1");
        if (!(music.step is >= 0.05f and <= 2f)) errors.Add($"{at}.step: must be 0.05..2 seconds");
        if (music.voices.Count == 0) errors.Add($"{at}.voices: a piece needs at least one voice");
        for (int v = 0; v < music.voices.Count; v++)
        {
            var voice = music.voices[v];
            CheckRecipe(voice.sound, $"{at}.voices[{v}].sound", errors);
            foreach (var note in MusicNotes.Split(voice.notes))
                if (!MusicNotes.IsRest(note) && MusicNotes.Frequency(note) is null)
                    errors.Add($"{at}.voices[{v}].notes: \"{note}\" is not a note (such as C4, F#3, Bb2 or - for a rest)");
        }
    }

    static void CheckRecipe(SynthRecipe recipe, string at, List<string> errors)
    {
        if (!(recipe.duration is > 0f and <= 10f)) errors.Add($"{at}.duration: must be above 0 and at most 10 seconds");
        if (!(recipe.volume is >= 0f and <= 1f)) errors.Add($"{at}.volume: must be 0..1");
    }
}
