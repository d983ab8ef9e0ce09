namespace Kettlewick.Content.Characters;

/// <summary>One character look of <c>data/characters.json</c>: the rig's proportions in metres, colours as "#rrggbb", headwear and accessory.</summary>
public sealed record CharacterLookData
{
    public string Look { get; init; } = "";
    [DataRange(1.2, 2.4, "m")]
    public float Height { get; init; } = 1.8f;
    [DataRange(0.25, 0.8, "m")]
    public float ShoulderWidth { get; init; } = 0.44f;
    [DataRange(0.15, 0.4, "m")]
    public float HeadSize { get; init; } = 0.24f;
    [DataRange(0.05, 0.2, "m")]
    public float LimbThickness { get; init; } = 0.1f;
    /// <summary>
    /// Kept as text and parsed to a Headwear name later, so an unknown name is reported with its
    /// field.
    /// </summary>
    public string Headwear { get; init; } = "Hair";
    public string Skin { get; init; } = "#edc29e";
    public string Shirt { get; init; } = "#3873c7";
    public string Trousers { get; init; } = "#3d404c";
    public string Shoes { get; init; } = "#291f1a";
    public string Hair { get; init; } = "#52331a";
    public string HeadwearColor { get; init; } = "#cc382e";
    public CharacterAccessory Accessory { get; init; }
    public string AccessoryColor { get; init; } = "#000000";
}
