/*
 * Carries one armour entry as init-only values; HP has no initialiser, and its unset 0 lies below
 * the declared minimum.
 */
using Kettlewick.Core.Catalog;

namespace Kettlewick.Content.CatalogFile;

/// <summary>An armour piece of the catalog file.</summary>
public sealed class ArmorData
{
    public string ArmorName { get; init; } = "Empty weapon";
    public ArmorInfo.ArmorType ArmorClass { get; init; } = ArmorInfo.ArmorType.Helmet;
    [DataRange(0.001, 1000000, "hit points")]
    public float HP { get; init; }
    public string look { get; init; } = "";
}
