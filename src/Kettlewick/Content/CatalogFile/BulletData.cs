using Kettlewick.Core.Catalog;

namespace Kettlewick.Content.CatalogFile;

/// <summary>An ammunition kind of the catalog file, with the pack a dying combatant drops.</summary>
public sealed class BulletData
{
    public BulletType BulletId { get; init; }
    [DataRange(1, 10000, "rounds")]
    public int NumBullets { get; init; }
    public string look { get; init; } = "";
}
