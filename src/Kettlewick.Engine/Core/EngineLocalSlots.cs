namespace Kettlewick.Engine.Core;

/// <summary>
/// One engine's values of every <see cref="EngineLocal{T}"/>, by slot number. Reads take no lock; a write or a
/// first creation locks, so a worker thread bound to the engine (the ads thread) may reach a value safely.
/// </summary>
internal sealed class EngineLocalSlots
{
    private static int issued;

    private readonly object gate = new();
    private object?[] values = new object?[16];

    /// <summary>A new slot number, unique in the process.</summary>
    public static int Next() => Interlocked.Increment(ref issued) - 1;

    public object? Get(int slot)
    {
        var seen = Volatile.Read(ref values);
        return slot < seen.Length ? Volatile.Read(ref seen[slot]) : null;
    }

    public void Set(int slot, object? value)
    {
        lock (gate) Volatile.Write(ref Room(slot)[slot], value);
    }

    public object GetOrAdd(int slot, Func<object> create)
    {
        lock (gate)
        {
            var room = Room(slot);
            if (room[slot] is { } found) return found;
            var made = create();
            Volatile.Write(ref room[slot], made);
            return made;
        }
    }

    private object?[] Room(int slot)
    {
        if (slot < values.Length) return values;
        var grown = new object?[Math.Max(slot + 1, values.Length * 2)];
        values.CopyTo(grown, 0);
        Volatile.Write(ref values, grown);
        return grown;
    }
}
