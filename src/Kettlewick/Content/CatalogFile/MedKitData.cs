/*
 * Carries one med-kit entry; CatalogValidator wants at least one with MedKitId 0 and one with 1.
 */
namespace Kettlewick.Content.CatalogFile;

/// <summary>A med-kit kind of the catalog file.</summary>
public sealed class MedKitData
{
    public string ArmorName { get; init; } = "Empty weapon";
    [DataRange(0, 1, "(0 small, 1 big)")]
    public int MedKitId { get; init; }
    [DataRange(0.001, 1000000, "hit points")]
    public float HP { get; init; }
    public string look { get; init; } = "";
}
