using System.Collections;
using Kettlewick.Core;
using Kettlewick.Scenes;

namespace Kettlewick.SceneLoading;

/// <summary>
/// Persistent scene switcher: waits 0.1 s, forgets the scene it loaded last, waits 1 s, then loads the
/// scene (single mode). Opens the menu when the start-up scene begins.
/// </summary>
public class SceneLoader : Behaviour
{
    public const float FirstWait = 0.1f;
    public const float SecondWait = 1f;

    public int _currentLoadedScene = -1;
    public bool openMenuOnStart = true;

    public static SceneLoader? _instance => InstanceSlot<SceneLoader>.Get();

    public static SceneLoader? Get() => _instance;

    protected override void Awake() => PersistentInstance.Claim(this);

    protected override void OnDestroy() => InstanceSlot<SceneLoader>.Clear(this);

    protected override void Start()
    {
        if (openMenuOnStart) LoadScene(GameScenes.Menu);
    }

    public void LoadScene(int index) => StartCoroutine(Switch(index));

    /// <summary>Switches through the loader, making one first when the game was opened on another scene directly.</summary>
    public static void SwitchTo(int index)
    {
        var loader = Get();
        if (loader == null)
        {
            var holder = new GameObject("SceneLoader");
            holder.SetActive(false);
            loader = holder.AddComponent<SceneLoader>();
            loader.openMenuOnStart = false;
            holder.SetActive(true);
        }
        loader.LoadScene(index);
    }

    // The engine replaces every loaded scene on a single load, so the old scene needs no unload request of its own.
    private IEnumerator Switch(int index)
    {
        yield return new WaitForSeconds(FirstWait);
        _currentLoadedScene = -1;
        yield return new WaitForSeconds(SecondWait);
        SceneManager.LoadScene(index);
        _currentLoadedScene = index;
    }
}
