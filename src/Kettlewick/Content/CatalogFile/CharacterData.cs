namespace Kettlewick.Content.CatalogFile;

/// <summary>A character model of the catalog file.</summary>
public sealed class CharacterData
{
    public string CharacterName { get; init; } = "";
    public float Speed { get; init; }
    public bool Open { get; init; }
    public int Cost { get; init; } = 100;
    public string look { get; init; } = "";
}
