namespace Kettlewick.Audio;

/// <summary>Note names of the music files: a letter A..G, an optional # or b, and an octave 0..8 (A4 = 440 Hz);
/// "-" is a rest.</summary>
public static class MusicNotes
{
    static readonly int[] SemitonesFromC = [9, 11, 0, 2, 4, 5, 7];

    public static string[] Split(string notes) =>
        (notes ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static bool IsRest(string note) => note == "-";

    /// <summary>The frequency in hertz, or null for text that is not a note.</summary>
    public static float? Frequency(string note)
    {
        if (note is not { Length: 2 or 3 }) return null;
        char letter = char.ToUpperInvariant(note[0]);
        if (letter is < 'A' or > 'G') return null;
        int semitone = SemitonesFromC[letter - 'A'];
        int octaveAt = 1;
        if (note.Length == 3)
        {
            semitone += note[1] switch { '#' => 1, 'b' => -1, _ => int.MinValue / 2 };
            if (semitone < -1) return null;
            octaveAt = 2;
        }
        int octave = note[octaveAt] - '0';
        if (octave is < 0 or > 8) return null;
        int fromA4 = (octave - 4) * 12 + semitone - 9;
        return 440f * MathF.Pow(2f, fromA4 / 12f);
    }
}
