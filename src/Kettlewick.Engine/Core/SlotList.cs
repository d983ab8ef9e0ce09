namespace Kettlewick.Engine.Core;

/// <summary>
/// A list with constant-time removal: each item remembers its position through the slot accessors,
/// and a removed item's place is taken by the last one (order is not kept).
/// </summary>
internal sealed class SlotList<T>(Func<T, int> getSlot, Action<T, int> setSlot) where T : class
{
    private readonly List<T> items = new();

    public int Count => items.Count;

    public T this[int index] => items[index];

    public void Add(T item)
    {
        setSlot(item, items.Count);
        items.Add(item);
    }

    public void Remove(T item)
    {
        int at = getSlot(item);
        if (at < 0 || at >= items.Count || !ReferenceEquals(items[at], item)) return;
        var last = items[^1];
        items[at] = last;
        setSlot(last, at);
        items.RemoveAt(items.Count - 1);
        setSlot(item, -1);
    }

    public List<T>.Enumerator GetEnumerator() => items.GetEnumerator();
}
