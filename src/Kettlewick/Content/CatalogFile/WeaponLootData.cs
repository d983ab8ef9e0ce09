namespace Kettlewick.Content.CatalogFile;

/// <summary>The weapon loot made when a combatant drops its weapon: the rounds the template carries.</summary>
public sealed class WeaponLootData
{
    [DataRange(0, 10000, "rounds")]
    public int amountBullets { get; init; }
    public string look { get; init; } = "";
}
