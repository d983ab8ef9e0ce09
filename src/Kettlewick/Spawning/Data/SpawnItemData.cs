namespace Kettlewick.Spawning.Data;

public sealed class SpawnItemData : IPlacedPoint
{
    [DataRange(0, 1024, "units")]
    public float[] at { get; init; } = [];

    /// <summary>Template key of the object kept at the point.</summary>
    public string Item { get; init; } = "";
}
