namespace Engine.Rendering;

/// <summary>
/// An unordered list of live components with O(1) removal. Each member keeps its slot (index + 1, 0 = absent)
/// in a field of its own so thousands of renderers come and go cheaply.
/// </summary>
public sealed class RegistryList<T> : IReadOnlyList<T> where T : class
{
    readonly List<T> _items = new();
    readonly Func<T, int> _getSlot;
    readonly Action<T, int> _setSlot;

    internal RegistryList(Func<T, int> getSlot, Action<T, int> setSlot) { _getSlot = getSlot; _setSlot = setSlot; }

    public int Count => _items.Count;
    public T this[int index] => _items[index];

    /// <summary>Bumped on every add and remove, so caches built from the list know when to rebuild.</summary>
    public int Version { get; private set; }

    internal void Add(T item)
    {
        if (_getSlot(item) != 0) return;
        _items.Add(item);
        _setSlot(item, _items.Count);
        Version++;
    }

    internal void Remove(T item)
    {
        int slot = _getSlot(item);
        if (slot == 0 || slot > _items.Count || !ReferenceEquals(_items[slot - 1], item)) return;
        int last = _items.Count - 1;
        if (slot - 1 != last)
        {
            var moved = _items[last];
            _items[slot - 1] = moved;
            _setSlot(moved, slot);
        }
        _items.RemoveAt(last);
        _setSlot(item, 0);
        Version++;
    }

    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => _items.GetEnumerator();
    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => _items.GetEnumerator();
}
