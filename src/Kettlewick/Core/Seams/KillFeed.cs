namespace Kettlewick;

/// <summary>Reaches the kill feed of the loaded match; lines are dropped while there is none.</summary>
public static class KillFeed
{
    private static IKillFeed? current;

    public static IKillFeed? Instance
    {
        get => current is EngineObject o && !o ? null : current;
        set => current = value;
    }

    public static void AddItem(string name0, string name1) => Instance?.AddItem(name0, name1);
}
