/*
 * Callbacks from different threads land in one list, whose own lock guards each read and write.
 * Record pulses that lock, which wakes WaitFor to count the matching names again.
 */
namespace Kettlewick.Engine.Tests.Ads;

/// <summary>Records ad callbacks with the thread each came on, and waits for them with a timeout.</summary>
public sealed class AdEvents
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    readonly List<(string name, int thread)> seen = new();

    public void Record(string name)
    {
        lock (seen)
        {
            seen.Add((name, Environment.CurrentManagedThreadId));
            Monitor.PulseAll(seen);
        }
    }

    public Action<T> Record<T>(string name) => _ => Record(name);

    /// <summary>Waits until <paramref name="name"/> has come <paramref name="count"/> times.</summary>
    public void WaitFor(string name, int count = 1)
    {
        var deadline = DateTime.UtcNow + Timeout;
        lock (seen)
        {
            while (seen.Count(e => e.name == name) < count)
            {
                // A pulse may be for another name, so the time left is worked out afresh and the
                // ten seconds cover the whole wait.
                var left = deadline - DateTime.UtcNow;
                // Reading names here takes the lock again, which Monitor allows on the same
                // thread.
                if (left <= TimeSpan.Zero) Assert.Fail($"'{name}' did not come; seen: {string.Join(", ", names)}");
                Monitor.Wait(seen, left);
            }
        }
    }

    public int Count(string name)
    {
        lock (seen) return seen.Count(e => e.name == name);
    }

    public IReadOnlyList<string> names
    {
        // The copy is made under the lock, so callers can enumerate it while callbacks still
        // arrive.
        get { lock (seen) return seen.Select(e => e.name).ToArray(); }
    }

    public IReadOnlyList<int> threads
    {
        get { lock (seen) return seen.Select(e => e.thread).ToArray(); }
    }
}
