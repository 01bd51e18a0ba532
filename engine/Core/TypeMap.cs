namespace Engine.Core;

/// <summary>
/// A map filled once per type and read far more often: readers take the last published copy without a lock, a
/// writer publishes a new copy with its entry.
/// </summary>
internal sealed class TypeMap<T> where T : class
{
    readonly object _gate = new();
    volatile Dictionary<Type, T> _map = new();

    public T GetOrAdd(Type t, Func<Type, T> make)
    {
        if (_map.TryGetValue(t, out var known)) return known;
        lock (_gate)
        {
            if (_map.TryGetValue(t, out known)) return known;
            var made = make(t);
            // What the making itself added (a nested type's entry) is in the latest copy.
            _map = new Dictionary<Type, T>(_map) { [t] = made };
            return made;
        }
    }
}
