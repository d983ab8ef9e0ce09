namespace Kettlewick.Zones.Sequence;

/// <summary>The clock of a zone phase, in seconds of game time.</summary>
public sealed class Timer
{
    public float CurrentTime;
    public float EndTime;
}
