namespace Engine.Input;

/// <summary>
/// A set of keys held as one flag per key. A set of an enum is compiled at run time on its first use, which every
/// start pays on its first frame; this one is compiled ahead like the rest of the engine. Listed in key order.
/// </summary>
public sealed class KeySet
{
    bool[] _on = new bool[128];
    int _count;

    public int Count => _count;

    public bool Contains(Key k) => (uint)k < (uint)_on.Length && _on[(int)k];

    /// <summary>True when the key was not in the set.</summary>
    public bool Add(Key k)
    {
        // No key has a negative value: one that does is no key at all.
        if ((int)k < 0) return false;
        if ((int)k >= _on.Length) Array.Resize(ref _on, Math.Max((int)k + 1, _on.Length * 2));
        if (_on[(int)k]) return false;
        _on[(int)k] = true;
        _count++;
        return true;
    }

    /// <summary>True when the key was in the set.</summary>
    public bool Remove(Key k)
    {
        if (!Contains(k)) return false;
        _on[(int)k] = false;
        _count--;
        return true;
    }

    public void Clear()
    {
        if (_count == 0) return;
        Array.Clear(_on);
        _count = 0;
    }

    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator
    {
        readonly KeySet _set;
        int _at;

        internal Enumerator(KeySet set)
        {
            _set = set;
            _at = -1;
        }

        public readonly Key Current => (Key)_at;

        public bool MoveNext()
        {
            var on = _set._on;
            while (++_at < on.Length)
                if (on[_at]) return true;
            return false;
        }
    }
}
