/*
 * Holds a scene's identity and its root objects; SceneRegistry edits the list through AddRoot and
 * RemoveRoot, which keep each root's owningScene in step.
 */
namespace Kettlewick.Engine.SceneGraph;

/// <summary>A loaded scene: a named set of root objects.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> roots = new();

    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }

    public string name { get; }

    public int buildIndex { get; }

    public bool isLoaded { get; internal set; } = true;

    public int rootCount => roots.Count;

    /// <summary>
    /// Returns a new array, so roots may be destroyed or moved while a caller loops over it.
    /// </summary>
    public GameObject[] GetRootGameObjects() => roots.ToArray();

    public void GetRootGameObjects(List<GameObject> results)
    {
        results.Clear();
        results.AddRange(roots);
    }

    public override string ToString() => $"{name} (#{buildIndex})";
}
