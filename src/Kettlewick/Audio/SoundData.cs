using Kettlewick.Engine.Audio;

namespace Kettlewick.Audio;

/// <summary>The sound table file: effects by name and the music loops.</summary>
public sealed class SoundTableData
{
    public List<SoundData> sounds { get; init; } = [];

    public List<MusicData> music { get; init; } = [];
}

/// <summary>One sound name and its variants.</summary>
public sealed class SoundData
{
    public string name { get; init; } = "";

    public List<SoundVariantData> variants { get; init; } = [];
}

/// <summary>One variant: synthesised layers, each starting after its delay, and how it plays.</summary>
public sealed class SoundVariantData
{
    public float volume { get; init; } = 1f;

    public float pitch { get; init; } = 1f;

    public bool loop { get; init; }

    public List<SoundLayerData> layers { get; init; } = [];
}

/// <summary>A synthesiser recipe placed <see cref="delay"/> seconds into its sound.</summary>
public sealed class SoundLayerData
{
    public float delay { get; init; }

    public SynthRecipe recipe { get; init; } = new();
}

/// <summary>A looping piece: voices of notes on a beat grid. Notes are names such as "C4", "F#3" or "-" (rest);
/// a note lasts one step.</summary>
public sealed class MusicData
{
    public string name { get; init; } = "";

    public float volume { get; init; } = 0.3f;

    /// <summary>Seconds per step.</summary>
    public float step { get; init; } = 0.25f;

    public List<MusicVoiceData> voices { get; init; } = [];
}

/// <summary>One line of a piece: the sound of each note and the notes, separated by spaces.</summary>
public sealed class MusicVoiceData
{
    public SynthRecipe sound { get; init; } = new();

    public string notes { get; init; } = "";
}
