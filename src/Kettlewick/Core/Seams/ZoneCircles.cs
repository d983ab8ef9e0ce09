namespace Kettlewick.Core.Seams;

/// <summary>The zone-circle sequence of the loaded match, if it has one.</summary>
public static class ZoneCircles
{
    private static readonly EngineLocal<IZoneCircles> current = new();

    /// <summary>Kept per engine; a destroyed behaviour counts as none.</summary>
    public static IZoneCircles? Instance
    {
        get => current.Live;
        set => current.Value = value;
    }
}
