/*
 * Carries one character entry, whose name, Speed, Open and Cost CharacterFactory copies to the
 * template; Speed is optional and 0 when unset.
 */
namespace Kettlewick.Content.CatalogFile;

/// <summary>A character model of the catalog file.</summary>
public sealed class CharacterData
{
    public string CharacterName { get; init; } = "";
    [DataOptional]
    [DataRange(0, 100, "units/s")]
    public float Speed { get; init; }
    public bool Open { get; init; }
    [DataRange(0, 1000000, "coins")]
    public int Cost { get; init; }
    public string look { get; init; } = "";
}
