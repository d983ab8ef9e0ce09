/*
 * Passes a scene name straight to SceneManager, without the waits of SceneLoader; callers reach
 * the component through a shared instance slot, which OnDestroy clears.
 */
using Kettlewick.Core;

namespace Kettlewick.SceneLoading;

/// <summary>Persistent loader of scenes by name, at once, replacing every loaded scene.</summary>
public class MyLoadScene : Behaviour
{
    public GameObject? waitView;

    public static MyLoadScene? instance => InstanceSlot<MyLoadScene>.Get();

    public static MyLoadScene? Get() => instance;

    protected override void Awake() => PersistentInstance.Claim(this);

    protected override void OnDestroy() => InstanceSlot<MyLoadScene>.Clear(this);

    public void NotMySceneLoader(string sceneName) => SceneManager.LoadScene(sceneName, LoadSceneMode.Single);

    /// <summary>
    /// Names no mode, so the default of SceneManager applies.
    /// </summary>
    public void MySceneLoader(string sceneName) => SceneManager.LoadScene(sceneName);
}
