namespace Kettlewick;

/// <summary>Reaches the game's sound player; sounds are skipped while there is none.</summary>
public static class Sfx
{
    private static ISfxPlayer? current;

    public static ISfxPlayer? Instance
    {
        get => current is EngineObject o && !o ? null : current;
        set => current = value;
    }

    public static void PlaySfx(string name, GameObject? source) => Instance?.PlaySfx(name, source);

    public static void SetUser(GameObject user) => Instance?.SetUser(user);
}
