using Kettlewick.Core;
using Kettlewick.SceneLoading;

namespace Kettlewick.Scenes;

/// <summary>
/// The scene the game opens on: the persistent services (main-thread queue, scene loaders, loading screen; the
/// catalog, audio and ads front end a frame later) and the loading screen, shown until the scene loader opens the menu.
/// </summary>
public static class StartupScene
{
    public static void Build(Scene scene)
    {
        if (EngineObject.FindObjectOfType<ExecuteOnMainThread>() == null) new GameObject("ExecuteOnMainThread").AddComponent<ExecuteOnMainThread>();
        new GameObject("Startup Services").AddComponent<StartupServices>();
        var loading = LoadingView.instance ?? LoadingViewBuilder.Create();
        loading.Show();
        if (MyLoadScene.Get() == null) new GameObject("MyLoadScene").AddComponent<MyLoadScene>();
        if (SceneLoader.Get() == null) new GameObject("SceneLoader").AddComponent<SceneLoader>();

        var camera = new GameObject("Main Camera") { tag = Tags.MainCamera }.AddComponent<Camera>();
        camera.backgroundColor = new Color(0.16f, 0.11f, 0.09f);
    }
}
