using System.Collections.Concurrent;

namespace Kettlewick.Core;

/// <summary>
/// The main-thread action queue: any thread bound to the engine (the ads thread is) enqueues, the main
/// thread runs everything queued at its next frame tick, including actions enqueued while the queue is
/// being drained. Each engine has its own queue.
/// </summary>
public class ExecuteOnMainThread : Behaviour
{
    private static readonly EngineLocal<ConcurrentQueue<Action?>> queue = new(static () => new ConcurrentQueue<Action?>());

    public static ConcurrentQueue<Action?> RunOnMainThread => queue.Required;

    protected override void Awake() => DontDestroyOnLoad(gameObject);

    protected override void Update()
    {
        var actions = RunOnMainThread;
        if (actions.IsEmpty) return;
        while (actions.TryDequeue(out var action))
        {
            if (action is null) continue;
            try
            {
                action();
            }
            catch (Exception ex)
            {
                // One failing action must not hold back the ones queued after it.
                Debug.LogError($"Main-thread action failed: {ex}");
            }
        }
    }
}
