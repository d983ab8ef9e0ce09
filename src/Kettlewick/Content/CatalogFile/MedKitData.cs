namespace Kettlewick.Content.CatalogFile;

/// <summary>A med-kit kind of the catalog file.</summary>
public sealed class MedKitData
{
    public string ArmorName { get; init; } = "Empty weapon";
    public int MedKitId { get; init; }
    public float HP { get; init; }
    public string look { get; init; } = "";
}
