namespace Kettlewick.Engine.SceneGraph;

/// <summary>Loads scenes by build index or name. Loads take effect at the end of the frame.</summary>
public static class SceneManager
{
    private static SceneRegistry Scenes => EngineInstance.Current.Scenes;

    public static event Action<Scene, LoadSceneMode>? sceneLoaded
    {
        add => Scenes.SceneLoaded += value;
        remove => Scenes.SceneLoaded -= value;
    }

    public static event Action<Scene>? sceneUnloaded
    {
        add => Scenes.SceneUnloaded += value;
        remove => Scenes.SceneUnloaded -= value;
    }

    public static void Register(SceneDefinition definition) => Scenes.Register(definition);

    public static void Register(int buildIndex, string name, Action<Scene> build) =>
        Scenes.Register(new SceneDefinition(buildIndex, name, build));

    public static int sceneCountInBuildSettings => Scenes.Definitions.Count;

    public static int sceneCount => Scenes.Count;

    public static Scene GetSceneAt(int index) => Scenes.GetAt(index);

    public static Scene GetActiveScene() => Scenes.ActiveSceneInternal;

    public static Scene? GetSceneByName(string name) => Scenes.FindLoaded(name);

    public static Scene? GetSceneByBuildIndex(int buildIndex) => Scenes.FindLoaded(buildIndex);

    /// <summary>Replaces the loaded scenes at the end of this frame; an unknown scene is logged and nothing changes.</summary>
    public static void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) =>
        MakeImmediate(Scenes.RequestLoad(buildIndex, mode));

    public static void LoadScene(string sceneName, LoadSceneMode mode = LoadSceneMode.Single) =>
        MakeImmediate(Scenes.RequestLoad(sceneName, mode));

    /// <summary>Loads in the background: progress reaches 0.9 a frame later and the scene is activated once allowed.</summary>
    public static AsyncOperation LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) =>
        Scenes.RequestLoad(buildIndex, mode);

    public static AsyncOperation LoadSceneAsync(string sceneName, LoadSceneMode mode = LoadSceneMode.Single) =>
        Scenes.RequestLoad(sceneName, mode);

    public static AsyncOperation UnloadSceneAsync(int buildIndex) => Scenes.RequestUnload(Scenes.FindLoaded(buildIndex));

    public static AsyncOperation UnloadSceneAsync(string sceneName) => Scenes.RequestUnload(Scenes.FindLoaded(sceneName));

    public static AsyncOperation UnloadSceneAsync(Scene scene) => Scenes.RequestUnload(scene);

    private static void MakeImmediate(AsyncOperation op)
    {
        // A synchronous load is carried out at the end of the current frame, without the background delay.
        if (!op.isDone) EngineInstance.Current.EndOfFrameLoads.Add(op);
    }
}
