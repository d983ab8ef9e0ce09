namespace Kettlewick.Engine.Core;

/// <summary>
/// Ordered list of behaviours for one lifecycle call. Removal leaves a hole that is compacted at
/// the end of the frame, so a list can change while it is being walked.
/// </summary>
internal sealed class DispatchList
{
    private readonly int kind;
    private Behaviour?[] items = new Behaviour?[64];
    private int holes;

    public DispatchList(int kind) => this.kind = kind;

    public int Count { get; private set; }

    public Behaviour? this[int index] => items[index];

    public void Add(Behaviour behaviour)
    {
        if (behaviour.dispatchSlots[kind] >= 0) return;
        if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
        behaviour.dispatchSlots[kind] = Count;
        items[Count++] = behaviour;
    }

    public void Remove(Behaviour behaviour)
    {
        int slot = behaviour.dispatchSlots[kind];
        if (slot < 0) return;
        items[slot] = null;
        behaviour.dispatchSlots[kind] = -1;
        holes++;
    }

    public void Compact()
    {
        if (holes == 0) return;
        int write = 0;
        for (int read = 0; read < Count; read++)
        {
            var b = items[read];
            if (b is null) continue;
            b.dispatchSlots[kind] = write;
            items[write++] = b;
        }
        Array.Clear(items, write, Count - write);
        Count = write;
        holes = 0;
    }
}
