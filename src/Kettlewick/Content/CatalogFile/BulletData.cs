using Kettlewick.Core.Catalog;

namespace Kettlewick.Content.CatalogFile;

/// <summary>An ammunition kind of the catalog file, with the pack a dying combatant drops.</summary>
public sealed class BulletData
{
    public BulletType BulletId { get; init; }
    public int NumBullets { get; init; } = 30;
    public string look { get; init; } = "";
}
