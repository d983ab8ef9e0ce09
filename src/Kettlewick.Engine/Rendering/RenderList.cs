namespace Kettlewick.Engine.Rendering;

/// <summary>An unordered list with O(1) add and remove (the last item fills the gap); items remember their slot.</summary>
internal sealed class RenderList<T> where T : class, IRenderListItem
{
    private T[] _items = new T[16];

    public int count { get; private set; }

    public ReadOnlySpan<T> items => _items.AsSpan(0, count);

    public void Add(T item)
    {
        if (item.renderListIndex >= 0) return;
        if (count == _items.Length) Array.Resize(ref _items, count * 2);
        item.renderListIndex = count;
        _items[count++] = item;
    }

    public void Remove(T item)
    {
        int i = item.renderListIndex;
        if (i < 0 || i >= count || !ReferenceEquals(_items[i], item)) return;
        var last = _items[--count];
        _items[i] = last;
        last.renderListIndex = i;
        _items[count] = null!;
        item.renderListIndex = -1;
    }
}
