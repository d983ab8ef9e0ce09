namespace Kettlewick.Spawning.Data;

/// <summary>A spawn record: the template key (see <see cref="TemplateKeys"/>) and the count range.</summary>
public class LootRecordData
{
    public string Loot { get; init; } = "";
    public int Num { get; init; }
    public int RandomAdd { get; init; }
}
