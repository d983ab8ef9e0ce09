namespace Kettlewick.Core.Seams;

/// <summary>Reaches the kill feed of the loaded match; lines are dropped while there is none.</summary>
public static class KillFeed
{
    private static readonly EngineLocal<IKillFeed> current = new();

    /// <summary>Kept per engine; a destroyed behaviour counts as none.</summary>
    public static IKillFeed? Instance
    {
        get => current.Live;
        set => current.Value = value;
    }

    public static void AddItem(string name0, string name1) => Instance?.AddItem(name0, name1);
}
