namespace Kettlewick.Audio;

/// <summary>Placed in a scene to name the music loop it plays.</summary>
public sealed class SceneMusic : Behaviour
{
    public const string Menu = "MenuMusic";
    public const string Match = "MatchMusic";

    public string track = Menu;

    protected override void Start() => AudioManager.PlayMusic(track);

    /// <summary>The audio manager (made if missing) and this scene's loop.</summary>
    public static void Add(string track)
    {
        AudioManager.Ensure();
        new GameObject("SceneMusic").AddComponent<SceneMusic>().track = track;
    }
}
