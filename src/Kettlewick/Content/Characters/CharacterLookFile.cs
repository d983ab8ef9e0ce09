namespace Kettlewick.Content.Characters;

/// <summary>The document of <c>data/characters.json</c>.</summary>
public sealed record CharacterLookFile
{
    public List<CharacterLookData> Looks { get; init; } = [];
}
