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

    [DataMinCount(1)]
    public List<SoundVariantData> variants { get; init; } = [];
}

/// <summary>One variant: synthesised layers, each starting after its delay, and how it plays.</summary>
public sealed class SoundVariantData
{
    [DataRange(0, 1, "of full level")]
    public float volume { get; init; }

    [DataOptional]
    [DataRange(0.01, 3, "factor")]
    public float pitch { get; init; } = 1f;

    [DataOptional]
    public bool loop { get; init; }

    [DataMinCount(1)]
    public List<SoundLayerData> layers { get; init; } = [];
}

/// <summary>A synthesiser recipe placed <see cref="delay"/> seconds into its sound.</summary>
public sealed class SoundLayerData
{
    [DataOptional]
    [DataRange(0, 5, "s")]
    public float delay { get; init; }

    public SynthRecipe recipe { get; init; } = new();
}

/// <summary>A looping piece: voices of notes on a beat grid. Notes are names such as "C4", "F#3" or "-" (rest);
/// a note lasts one step.</summary>
public sealed class MusicData
{
    public string name { get; init; } = "";

    [DataRange(0, 1, "of full level")]
    public float volume { get; init; }

    /// <summary>Seconds per step.</summary>
    [DataRange(0.05, 2, "s")]
    public float step { get; init; }

    [DataMinCount(1)]
    public List<MusicVoiceData> voices { get; init; } = [];
}

/// <summary>One line of a piece: the sound of each note and the notes, separated by spaces.</summary>
public sealed class MusicVoiceData
{
    public SynthRecipe sound { get; init; } = new();

    public string notes { get; init; } = "";
}
