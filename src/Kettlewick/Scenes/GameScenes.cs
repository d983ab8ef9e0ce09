using Kettlewick.Scenes.Sandbox;

namespace Kettlewick.Scenes;

/// <summary>
/// The scenes of the build, by index and name, with the short names the command line accepts. The game's own scenes
/// come first (start-up 0, menu 1, match 2, practice 3); the sandbox, an engine demo, comes after them.
/// </summary>
public static class GameScenes
{
    public const int Startup = 0;
    public const int Menu = MenuScene.BuildIndex;
    public const int Sandbox = 4;

    private static readonly (string Alias, int Index, string Name, Action<Scene> Build)[] All =
    [
        ("startup", Startup, "Startup", StartupScene.Build),
        ("menu", Menu, MenuScene.Name, MenuScene.Build),
        ("match", MatchScene.BuildIndex, MatchScene.Name, MatchScene.Build),
        ("practice", MatchScene.PracticeBuildIndex, MatchScene.PracticeName, MatchScene.BuildPractice),
        ("sandbox", Sandbox, "Sandbox", SandboxScene.Build),
        ("plane", LitPlaneScene.BuildIndex, LitPlaneScene.Name, LitPlaneScene.Build),
        ("crowd", MatchScene.CrowdBuildIndex, MatchScene.CrowdName, MatchScene.BuildCrowd),
    ];

    public static string Names => string.Join(", ", All.Select(s => s.Alias));

    public static void Register()
    {
        foreach (var s in All) SceneManager.Register(s.Index, s.Name, s.Build);
    }

    /// <summary>The build index of a scene given by short name, full name or index; the start-up scene when none is given.</summary>
    public static int? Resolve(string? name)
    {
        if (string.IsNullOrEmpty(name)) return Startup;
        foreach (var s in All)
            if (string.Equals(s.Alias, name, StringComparison.OrdinalIgnoreCase) || s.Name == name || s.Index.ToString() == name)
                return s.Index;
        return null;
    }
}
