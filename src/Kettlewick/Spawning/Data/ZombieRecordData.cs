namespace Kettlewick.Spawning.Data;

/// <summary>A zombie record; every range is [minimum, maximum].</summary>
public sealed class ZombieRecordData : LootRecordData
{
    public ZombieRecordData() => Loot = TemplateKeys.Zombie;

    public string Description { get; init; } = "Zombie";
    public int pronePrc { get; init; } = 50;
    public float[] hp { get; init; } = [20f, 50f];
    public float[] speed { get; init; } = [0.5f, 4f];
    public float[] damage { get; init; } = [5f, 20f];
    public float[] cooldown { get; init; } = [5f, 20f];
    public float[] lookRadius { get; init; } = [1f, 10f];
    public List<string> Types { get; init; } = new();
}
