using System.Runtime;

namespace Kettlewick.SceneLoading;

/// <summary>
/// Builds a scene over several frames while the loading screen is up, one step a frame, so the window
/// keeps drawing the moving bar; without a loading screen every step runs at once. Each step reports
/// the share of the build done so far. What the steps make starts only after the last one, all in the order
/// made, so the scene plays (and draws its random numbers) as one built at once. The screen stays up for
/// <see cref="SettleFrames"/> frames after those starts, so the new objects' first frame (their starts, the first
/// upload of every mesh drawn) is not a playable one. The frame after the Starts collects what the scene before left
/// (by then no new object points at the old ones): a finished match's island would otherwise sit in the oldest
/// generation and the large-object heap, seldom collected, and every match would add to the memory the process holds.
/// </summary>
public sealed class StagedSceneBuild : Behaviour
{
    public const int SettleFrames = 3;

    /// <summary>Held Starts run this many a frame; about 1,800 behaviours start with a match.</summary>
    public const int StartsPerFrame = 300;

    private IEnumerator<float>? steps;
    // Frames since the one of the last Starts (1 in it).
    private int settled;
    private bool released;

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
        EngineInstance.Current.HoldStarts();
    }

    // A scene left before its build ended must not leave the loading screen up, nor the starts held.
    protected override void OnDestroy()
    {
        if (steps is null) return;
        EngineInstance.Current.ReleaseStarts();
        LoadingView.instance?.Hide();
    }

    protected override void Update()
    {
        if (steps is null) return;
        var view = LoadingView.instance;
        if (!released && steps.MoveNext())
        {
            view?.SetBuildProgress(steps.Current);
            return;
        }
        // The held starts run a portion a frame from the next frame on; the settle frames count from the last one's.
        if (!released)
        {
            released = true;
            EngineInstance.Current.ReleaseStarts(StartsPerFrame);
            return;
        }
        if (EngineInstance.Current.StartsReleasing) return;
        if (++settled == 2)
        {
            // The Starts ran in the frame before, which is heavy enough; by now nothing new points at the old scene.
            CollectLeftovers();
            // The rest fill the window under the screen, so the first playable frame is not among the first to.
            RenderWorld.Current.sceneCovered = false;
        }
        if (settled <= SettleFrames) return;
        steps.Dispose();
        steps = null;
        view?.Hide();
        Destroy(gameObject);
    }

    /// <summary>A full, compacting collection, the large-object heap included: the old scene is gone, the new one built.</summary>
    private static void CollectLeftovers()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }
}
