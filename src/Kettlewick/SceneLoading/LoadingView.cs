using Kettlewick.Engine.UI;
using Kettlewick.Core;
using Kettlewick.Scenes;

namespace Kettlewick.SceneLoading;

/// <summary>
/// The persistent loading screen: a full-screen panel with the title and a progress bar. While it is up the
/// bar creeps on with time, slowing as it nears half way; a scene built in steps (<see cref="StagedSceneBuild"/>) moves it through the
/// second half and hides it when done; any later scene load hides it at once.
/// </summary>
public class LoadingView : Behaviour
{
    public const float WaitShare = 0.5f;
    public const float WaitSeconds = SceneLoader.FirstWait + SceneLoader.SecondWait;

    public Image? fill;
    public GameObject? panel;
    public float progress;
    public bool building;

    private float shownFor;
    private float target;

    public static LoadingView? instance => InstanceSlot<LoadingView>.Get();

    public bool isShowing => panel != null && panel.activeSelf;

    protected override void Awake()
    {
        InstanceSlot<LoadingView>.Set(this);
        DontDestroyOnLoad(gameObject);
        SceneManager.sceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        SceneManager.sceneLoaded -= OnSceneLoaded;
        InstanceSlot<LoadingView>.Clear(this);
    }

    public void Show()
    {
        if (isShowing) return;
        shownFor = 0f;
        progress = target = 0f;
        building = false;
        panel?.SetActive(true);
        Cover(true);
        Draw();
    }

    public void Hide()
    {
        building = false;
        panel?.SetActive(false);
        Cover(false);
    }

    // The panel is opaque and fills the window: the scene under it need not fill pixels.
    private void Cover(bool covered)
    {
        if (panel != null) RenderWorld.Current.sceneCovered = covered;
    }

    /// <summary>A staged build reports how far it is (0 to 1).</summary>
    public void SetBuildProgress(float done)
    {
        building = true;
        target = MathF.Max(target, WaitShare + (1f - WaitShare) * Math.Clamp(done, 0f, 1f));
    }

    protected override void Update()
    {
        if (!isShowing) return;
        shownFor += Time.unscaledDeltaTime;
        if (!building) target = MathF.Max(target, WaitShare * (1f - MathF.Exp(-shownFor / WaitSeconds)));
        progress = MathF.Min(target, progress + MathF.Max(Time.unscaledDeltaTime * 2f, (target - progress) * 0.5f));
        Draw();
    }

    private void Draw()
    {
        if (fill != null) fill.fillAmount = progress;
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (!building && scene.buildIndex != GameScenes.Startup) Hide();
    }
}
