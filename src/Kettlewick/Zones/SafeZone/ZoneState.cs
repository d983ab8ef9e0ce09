namespace Kettlewick.Zones.SafeZone;

/// <summary>The phase of the safe zone's cycle.</summary>
public enum ZoneState
{
    Unknown = 0,
    Waiting = 1,
    Collapsing = 2,
}
