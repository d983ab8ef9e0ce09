namespace Kettlewick;

/// <summary>The scene the game opens on.</summary>
public static class StartupScene
{
    public static void Build(Scene scene)
    {
        new GameObject("ExecuteOnMainThread").AddComponent<ExecuteOnMainThread>();
    }
}
