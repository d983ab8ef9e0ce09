namespace Kettlewick.Spawning.Data;

public sealed class WeaponRecordData : LootRecordData
{
    [DataOptional]
    public override string Loot { get; init; } = TemplateKeys.Weapon;


    public string Description { get; init; } = "";

    /// <summary>Catalog weapon names; empty means the whole catalog.</summary>
    public List<string> weapons { get; init; } = new();
}
