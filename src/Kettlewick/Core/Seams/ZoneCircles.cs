namespace Kettlewick;

/// <summary>The zone-circle sequence of the loaded match, if it has one.</summary>
public static class ZoneCircles
{
    private static IZoneCircles? current;

    public static IZoneCircles? Instance
    {
        get => current is EngineObject o && !o ? null : current;
        set => current = value;
    }
}
