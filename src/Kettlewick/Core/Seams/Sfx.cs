namespace Kettlewick.Core.Seams;

/// <summary>Reaches the game's sound player; sounds are skipped while there is none.</summary>
public static class Sfx
{
    private static readonly EngineLocal<ISfxPlayer> current = new();

    /// <summary>Kept per engine; a destroyed behaviour counts as none.</summary>
    public static ISfxPlayer? Instance
    {
        get => current.Live;
        set => current.Value = value;
    }

    public static void PlaySfx(string name, GameObject? source) => Instance?.PlaySfx(name, source);

    public static void SetUser(GameObject user) => Instance?.SetUser(user);
}
