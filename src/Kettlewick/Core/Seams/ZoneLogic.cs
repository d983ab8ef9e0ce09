namespace Kettlewick;

/// <summary>Safe-zone queries. Without a zone in the scene every position counts as inside.</summary>
public static class ZoneLogic
{
    private static ISafeZone? current;

    /// <summary>The zone of the loaded match; a destroyed zone behaviour counts as none.</summary>
    public static ISafeZone? zone
    {
        get => current is EngineObject o && !o ? null : current;
        set => current = value;
    }

    public static bool exists => zone is not null;

    public static bool InZone(Vector3 position) => zone?.InZone(position) ?? true;
}
