using System.Numerics;

namespace Game.City;

/// <summary>
/// Items by the square cells (four units a side, on the ground plane) of points they stand on, so a box query over a
/// big city looks at the items near the box rather than at all of them. The answer is a superset: callers keep their
/// exact test, and get the candidates in the order the items were added.
/// </summary>
public sealed class CellIndex<T> where T : class
{
    const float CellSize = 4f;

    readonly Dictionary<long, List<int>> _cells = new();
    readonly List<T> _items = new();
    readonly List<int> _found = new();
    int[] _seen = Array.Empty<int>();
    int _stamp;

    public int Count => _items.Count;

    public void Clear()
    {
        _cells.Clear();
        _items.Clear();
    }

    /// <summary>Adds an item (once) and the points it stands on.</summary>
    public void Add(T item, IEnumerable<Vector3> points)
    {
        int index = _items.Count;
        _items.Add(item);
        foreach (var p in points)
        {
            long key = Key(Cell(p.X), Cell(p.Z));
            if (!_cells.TryGetValue(key, out var list)) _cells[key] = list = new List<int>();
            if (list.Count == 0 || list[^1] != index) list.Add(index);
        }
    }

    /// <summary>The items with a point in a cell that the box of half-size <paramref name="reach"/> around <paramref name="centre"/> touches, in the order added.</summary>
    public List<T> Near(Vector3 centre, float reach, List<T> into)
    {
        into.Clear();
        if (!float.IsFinite(reach) || reach < 0f || !float.IsFinite(centre.X) || !float.IsFinite(centre.Z)) return into;
        if (_seen.Length < _items.Count) _seen = new int[Math.Max(_items.Count, 16)];
        if (++_stamp == int.MaxValue)
        {
            Array.Clear(_seen);
            _stamp = 1;
        }
        _found.Clear();
        int x0 = Cell(centre.X - reach), x1 = Cell(centre.X + reach), z0 = Cell(centre.Z - reach), z1 = Cell(centre.Z + reach);
        // A box wider than the city is cheaper taken whole.
        if ((long)(x1 - x0 + 1) * (z1 - z0 + 1) > _cells.Count)
        {
            for (int i = 0; i < _items.Count; i++) into.Add(_items[i]);
            return into;
        }
        for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
            {
                if (!_cells.TryGetValue(Key(x, z), out var list)) continue;
                foreach (int i in list)
                {
                    if (_seen[i] == _stamp) continue;
                    _seen[i] = _stamp;
                    _found.Add(i);
                }
            }
        _found.Sort();
        foreach (int i in _found) into.Add(_items[i]);
        return into;
    }

    static int Cell(float v) => (int)MathF.Floor(v / CellSize);

    static long Key(int x, int z) => ((long)x << 32) ^ (uint)z;
}
