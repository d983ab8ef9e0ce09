namespace Kettlewick.Zones.Sequence;

/// <summary>One planned circle of the sequence, with the wait before and the length of the shrink towards the next.</summary>
public sealed class ZoneCircleInfo
{
    public ZoneCircleBase PositionAndRadius = new();
    public float StartDelay;
    public float ShrinkingTime;

    /// <summary>A designer's value that the sequence does not read.</summary>
    public float MoveSpeedRange = 1f;
}
