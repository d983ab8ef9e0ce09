using Kettlewick.Engine.UI;

namespace Kettlewick.Zones.Sequence;

/// <summary>The phases of the zone-circle sequence; each passes the running phase's clock.</summary>
public sealed class ZoneEvents
{
    public UiEvent<Timer> AreaIsShrinking = new();
    public UiEvent<Timer> WaitingForShrinking = new();
    public UiEvent<Timer> AreaStartShrinking = new();
    public UiEvent<Timer> StartWaitingForShrinking = new();
    public UiEvent<Timer> EndOfLastStep = new();
}
