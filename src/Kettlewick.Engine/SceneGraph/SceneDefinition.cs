namespace Kettlewick.Engine.SceneGraph;

/// <summary>A scene the build contains: its index, its name and the code that builds its objects.</summary>
public sealed record SceneDefinition(int buildIndex, string name, Action<Scene> build);
