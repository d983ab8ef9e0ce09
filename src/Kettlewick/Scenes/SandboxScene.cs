namespace Kettlewick;

/// <summary>A place to try the engine's pieces together.</summary>
public static class SandboxScene
{
    public static void Build(Scene scene)
    {
    }
}
