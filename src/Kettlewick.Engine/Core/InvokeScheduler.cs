/*
 * Keeps the delayed calls in one array and makes the due ones when Run is called. Schedule
 * resolves the method name once and appends an entry; Cancel and CancelAll only mark entries, and
 * Compact drops them as Run ends. Positions thus stay fixed while Run loops, so a called method
 * may itself schedule or cancel.
 */
namespace Kettlewick.Engine.Core;

/// <summary>Delayed and repeating calls of a behaviour's own methods by name.</summary>
internal sealed class InvokeScheduler
{
    private struct Entry
    {
        public Behaviour Target;
        public string Name;
        public Action<Behaviour> Call;
        public double Due;
        /// <summary>
        /// Seconds between calls; zero or less means a single call.
        /// </summary>
        public float Repeat;
        public bool Cancelled;
    }

    private readonly EngineInstance engine;
    private Entry[] entries = new Entry[16];
    private int count;

    public InvokeScheduler(EngineInstance engine) => this.engine = engine;

    public void Schedule(Behaviour target, string name, float seconds, float repeat)
    {
        var method = Messaging.Lookup(target.GetType(), name).NoArgument;
        if (method is null)
        {
            Debug.LogError($"Trying to Invoke method {target.GetType().Name}.{name} couldn't be called: it does not exist or takes parameters");
            return;
        }
        if (count == entries.Length) Array.Resize(ref entries, count * 2);
        entries[count++] = new Entry
        {
            Target = target,
            Name = name,
            Call = method,
            Due = engine.Clock.timeAsDouble + MathF.Max(0f, seconds),
            Repeat = repeat,
        };
    }

    public void Cancel(Behaviour target, string name)
    {
        for (int i = 0; i < count; i++)
            if (ReferenceEquals(entries[i].Target, target) && entries[i].Name == name) entries[i].Cancelled = true;
    }

    public void CancelAll(Behaviour target)
    {
        for (int i = 0; i < count; i++)
            if (ReferenceEquals(entries[i].Target, target)) entries[i].Cancelled = true;
    }

    public bool IsInvoking(Behaviour target, string name)
    {
        for (int i = 0; i < count; i++)
            if (!entries[i].Cancelled && ReferenceEquals(entries[i].Target, target) && entries[i].Name == name) return true;
        return false;
    }

    /// <summary>Runs every call that is due, in the order they fall due within this frame's list.</summary>
    public void Run()
    {
        double now = engine.Clock.timeAsDouble;
        // Entries added by the calls below lie past this count and wait for the next Run, even
        // with no delay.
        int initial = count;
        for (int i = 0; i < initial; i++)
        {
            ref var e = ref entries[i];
            if (e.Cancelled || e.Due > now + EngineClock.TimeTolerance || e.Target.isDestroyed || e.Target.startWaiting) continue;
            // Counts from the old due time, so late frames add no drift, and moves one period per
            // Run: due at 1.0, repeating every 0.5, with now at 2.2, it runs once and is next due
            // at 1.5.
            if (e.Repeat > 0f) e.Due += e.Repeat;
            else e.Cancelled = true;
            // Copied out because the call may schedule, and a resize would leave e pointing into
            // the old array.
            var target = e.Target;
            var call = e.Call;
            var name = e.Name;
            // An inactive target misses this call: a single one is already spent, a repeating one
            // has moved on.
            if (!target.gameObject.activeInHierarchy) continue;
            try
            {
                call(target);
            }
            catch (Exception ex)
            {
                engine.LogBehaviourException(target, name, ex);
            }
        }
        Compact();
    }

    private void Compact()
    {
        int write = 0;
        for (int read = 0; read < count; read++)
        {
            if (entries[read].Cancelled || entries[read].Target.isDestroyed) continue;
            entries[write++] = entries[read];
        }
        // Lets go of the dropped targets and delegates.
        Array.Clear(entries, write, count - write);
        count = write;
    }
}
