namespace Kettlewick.Spawning.Data;

/// <summary>A spawn record: the template key (see <see cref="TemplateKeys"/>) and the count range.</summary>
public class LootRecordData
{
    public virtual string Loot { get; init; } = "";
    [DataRange(0, 10000, "copies")]
    public int Num { get; init; }
    [DataRange(0, 10000, "copies")]
    public int RandomAdd { get; init; }
}
