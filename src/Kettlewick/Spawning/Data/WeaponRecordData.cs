namespace Kettlewick.Spawning.Data;

public sealed class WeaponRecordData : LootRecordData
{
    public WeaponRecordData() => Loot = TemplateKeys.Weapon;

    public string Description { get; init; } = "";

    /// <summary>Catalog weapon names; empty means the whole catalog.</summary>
    public List<string> weapons { get; init; } = new();
}
