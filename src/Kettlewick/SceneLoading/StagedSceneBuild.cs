namespace Kettlewick.SceneLoading;

/// <summary>
/// Builds a scene over several frames while the loading screen is up, one step a frame, so the window
/// keeps drawing the moving bar; without a loading screen every step runs at once. Each step reports
/// the share of the build done so far.
/// </summary>
public sealed class StagedSceneBuild : Behaviour
{
    private IEnumerator<float>? steps;

    public static void Run(IEnumerable<float> steps)
    {
        var view = LoadingView.instance;
        if (view == null || !view.isShowing)
        {
            foreach (var _ in steps)
            {
            }
            return;
        }
        view.SetBuildProgress(0f);
        var runner = new GameObject("Scene Build").AddComponent<StagedSceneBuild>();
        runner.steps = steps.GetEnumerator();
    }

    // A scene left before its build ended must not leave the loading screen up.
    protected override void OnDestroy()
    {
        if (steps is not null) LoadingView.instance?.Hide();
    }

    protected override void Update()
    {
        if (steps is null) return;
        var view = LoadingView.instance;
        if (steps.MoveNext())
        {
            view?.SetBuildProgress(steps.Current);
            return;
        }
        steps.Dispose();
        steps = null;
        view?.Hide();
        Destroy(gameObject);
    }
}
