/*
 * Turns the text of the sound table into a SoundTableData and hands it on only when no problem was
 * found. File carries Parse as its parser, and both load methods go through File. Parse
 * deserialises, then Check looks at the sound names and CheckMusic at the music names and notes.
 * They share only the caller's error list, where each check adds a line that starts with the place
 * in the table.
 */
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
        // The list may already hold entries from the caller, so success is judged by growth:
        // entering with 2 and leaving with 3 gives null.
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
            // A blank name never enters the set, so two blank ones give two "is empty" lines and
            // no duplicate.
            if (string.IsNullOrWhiteSpace(sound.name)) errors.Add($"{at}.name: is empty");
            else if (!names.Add(sound.name)) errors.Add($"{at}.name: \"{DataText.Shown(sound.name)}\" is listed twice");
        }
        for (int i = 0; i < table.music.Count; i++) CheckMusic(table.music[i], $"music[{i}]", errors);
    }

    static void CheckMusic(MusicData music, string at, List<string> errors)
    {
        if (string.IsNullOrWhiteSpace(music.name)) errors.Add($"{at}.name: is empty");
        for (int v = 0; v < music.voices.Count; v++)
        {
            var voice = music.voices[v];
            foreach (var note in MusicNotes.Split(voice.notes))
                if (!MusicNotes.IsRest(note) && MusicNotes.Frequency(note) is null)
                    errors.Add($"{at}.voices[{v}].notes: \"{DataText.Shown(note)}\" is not a note (such as C4, F#3, Bb2 or - for a rest)");
        }
    }
}
