using System.Collections.Concurrent;

namespace Kettlewick;

/// <summary>
/// The main-thread action queue: any thread enqueues, the main thread runs everything queued at
/// its next frame tick, including actions enqueued while the queue is being drained.
/// </summary>
public class ExecuteOnMainThread : Behaviour
{
    public static readonly ConcurrentQueue<Action?> RunOnMainThread = new();

    protected override void Awake() => DontDestroyOnLoad(gameObject);

    protected override void Update()
    {
        if (RunOnMainThread.IsEmpty) return;
        while (RunOnMainThread.TryDequeue(out var action))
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
