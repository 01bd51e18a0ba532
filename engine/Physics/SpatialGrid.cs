using Engine.Rendering;

namespace Engine.Physics;

/// <summary>
/// The broad phase: a hashed uniform grid of collider bounds. Colliders spanning too many cells (the ground,
/// a sea) sit in one list that every query checks.
/// </summary>
internal sealed class SpatialGrid
{
    const int MaxCellsPerCollider = 64;
    const int MaxCellsPerQuery = 4096;

    readonly Dictionary<long, List<Collider>> _cells = new();
    readonly List<Collider> _large = new();
    readonly List<Collider> _all;
    readonly Stack<List<Collider>> _spare = new();
    int _stamp;
    Bounds _extent;
    bool _hasExtent;

    public SpatialGrid(List<Collider> all, float cellSize) { _all = all; CellSize = cellSize; }

    public float CellSize { get; }
    public bool HasExtent => _hasExtent;
    /// <summary>Holds every collider kept in cells that the grid has seen (it only grows); large ones are outside it.</summary>
    public Bounds Extent => _extent;

    static long Key(int x, int y, int z) => ((long)(x & 0x1FFFFF) << 42) | ((long)(y & 0x1FFFFF) << 21) | (long)(z & 0x1FFFFF);

    // Cells are counted within what a key holds, so a shape parked very far away (or a loop bound near int.MaxValue)
    // never runs the cell loops for ever; far shapes share the border cells and the exact bounds sort them out.
    const float CellLimit = (1 << 20) - 1;

    int Cell(float v) => (int)Math.Clamp(MathF.Floor(v / CellSize), -CellLimit, CellLimit);

    public void Update(Collider c)
    {
        var s = c.state;
        var b = s.Bounds;
        int x0 = Cell(b.Min.X), y0 = Cell(b.Min.Y), z0 = Cell(b.Min.Z), x1 = Cell(b.Max.X), y1 = Cell(b.Max.Y), z1 = Cell(b.Max.Z);
        if (!IsFinite(b)) { x0 = y0 = z0 = x1 = y1 = z1 = 0; }
        long count = (long)(x1 - x0 + 1) * (y1 - y0 + 1) * (z1 - z0 + 1);
        if (count <= MaxCellsPerCollider) Grow(b);
        if (s.InGrid && s.MinX == x0 && s.MinY == y0 && s.MinZ == z0 && s.MaxX == x1 && s.MaxY == y1 && s.MaxZ == z1) return;
        Remove(c);
        s.MinX = x0; s.MinY = y0; s.MinZ = z0; s.MaxX = x1; s.MaxY = y1; s.MaxZ = z1;
        s.InGrid = true;
        if (count > MaxCellsPerCollider) { s.Large = true; _large.Add(c); return; }
        s.Large = false;
        for (int x = x0; x <= x1; x++)
            for (int y = y0; y <= y1; y++)
                for (int z = z0; z <= z1; z++)
                {
                    long k = Key(x, y, z);
                    if (!_cells.TryGetValue(k, out var list))
                    {
                        list = _spare.Count > 0 ? _spare.Pop() : new List<Collider>(4);
                        _cells[k] = list;
                    }
                    list.Add(c);
                }
    }

    public void Remove(Collider c)
    {
        var s = c.state;
        if (!s.InGrid) return;
        s.InGrid = false;
        if (s.Large) { _large.Remove(c); return; }
        for (int x = s.MinX; x <= s.MaxX; x++)
            for (int y = s.MinY; y <= s.MaxY; y++)
                for (int z = s.MinZ; z <= s.MaxZ; z++)
                {
                    long k = Key(x, y, z);
                    if (!_cells.TryGetValue(k, out var list)) continue;
                    list.Remove(c);
                    if (list.Count == 0) { _cells.Remove(k); _spare.Push(list); }
                }
    }

    static bool IsFinite(Bounds b) => float.IsFinite(b.Center.X + b.Center.Y + b.Center.Z + b.Extents.X + b.Extents.Y + b.Extents.Z);

    void Grow(Bounds b)
    {
        if (!IsFinite(b)) return;
        _extent = _hasExtent ? BoundsMath.Union(_extent, b) : b;
        _hasExtent = true;
    }

    /// <summary>Colliders whose cells touch the box, and every large one, each once.</summary>
    public void Query(Bounds area, List<Collider> result)
    {
        result.Clear();
        int stamp = ++_stamp;
        int x0 = Cell(area.Min.X), y0 = Cell(area.Min.Y), z0 = Cell(area.Min.Z), x1 = Cell(area.Max.X), y1 = Cell(area.Max.Y), z1 = Cell(area.Max.Z);
        long count = (long)(x1 - x0 + 1) * (y1 - y0 + 1) * (z1 - z0 + 1);
        if (!IsFinite(area) || count > MaxCellsPerQuery || count > _cells.Count * 2L)
        {
            foreach (var c in _all)
                if (c.state.Large || c.state.Bounds.Intersects(area)) result.Add(c);
            return;
        }
        foreach (var c in _large) Take(c, stamp, result);
        for (int x = x0; x <= x1; x++)
            for (int y = y0; y <= y1; y++)
                for (int z = z0; z <= z1; z++)
                    if (_cells.TryGetValue(Key(x, y, z), out var list))
                        foreach (var c in list) Take(c, stamp, result);
    }

    static void Take(Collider c, int stamp, List<Collider> result)
    {
        if (c.state.Stamp == stamp) return;
        c.state.Stamp = stamp;
        result.Add(c);
    }

    /// <summary>
    /// Walks the cells a ray crosses in order, handing each new collider to <paramref name="visit"/> with the distance
    /// at which that cell was entered; the walk stops when <paramref name="visit"/> returns false.
    /// </summary>
    public void Walk(Ray ray, float maxDistance, Func<Collider, bool> visit, Func<float, bool> keepGoing)
    {
        int stamp = ++_stamp;
        foreach (var c in _large)
        {
            if (c.state.Stamp == stamp) continue;
            c.state.Stamp = stamp;
            if (!visit(c)) return;
        }
        if (!_hasExtent || !BoundsMath.RaySpan(_extent, ray, out var enter, out var exit)) return;
        float t = MathF.Max(enter, 0f), end = MathF.Min(exit, maxDistance);
        if (t > end) return;

        var start = ray.GetPoint(t);
        var d = ray.Direction;
        int x = Cell(start.X), y = Cell(start.Y), z = Cell(start.Z);
        int stepX = d.X > 0 ? 1 : -1, stepY = d.Y > 0 ? 1 : -1, stepZ = d.Z > 0 ? 1 : -1;
        float NextBoundary(int cell, int step, float origin, float dir) =>
            MathF.Abs(dir) < 1e-12f ? float.PositiveInfinity : t + ((cell + (step > 0 ? 1 : 0)) * CellSize - origin) / dir;
        float tx = NextBoundary(x, stepX, start.X, d.X), ty = NextBoundary(y, stepY, start.Y, d.Y), tz = NextBoundary(z, stepZ, start.Z, d.Z);
        float dx = MathF.Abs(d.X) < 1e-12f ? float.PositiveInfinity : CellSize / MathF.Abs(d.X);
        float dy = MathF.Abs(d.Y) < 1e-12f ? float.PositiveInfinity : CellSize / MathF.Abs(d.Y);
        float dz = MathF.Abs(d.Z) < 1e-12f ? float.PositiveInfinity : CellSize / MathF.Abs(d.Z);

        float cellEnter = t;
        for (int guard = 0; guard < 1_000_000; guard++)
        {
            if (!keepGoing(cellEnter)) return;
            if (_cells.TryGetValue(Key(x, y, z), out var list))
                foreach (var c in list)
                {
                    if (c.state.Stamp == stamp) continue;
                    c.state.Stamp = stamp;
                    if (!visit(c)) return;
                }
            if (tx <= ty && tx <= tz) { cellEnter = tx; x += stepX; tx += dx; }
            else if (ty <= tz) { cellEnter = ty; y += stepY; ty += dy; }
            else { cellEnter = tz; z += stepZ; tz += dz; }
            if (cellEnter > end) return;
        }
    }
}
