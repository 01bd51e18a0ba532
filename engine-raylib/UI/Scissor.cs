using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>The current clip rectangle of the 2D pass (logical pixels); nested clips are intersected by the callers.</summary>
internal static class Scissor
{
    static Engine.Core.Rect? _current;

    /// <summary>Logical pixels to target pixels this frame (the clip is given in logical pixels).</summary>
    public static PixelPlacement Placement { get; set; } = new(1f, 0, 0, 1);

    public static Engine.Core.Rect? Current => _current;

    public static void Set(Engine.Core.Rect? clip)
    {
        if (_current == clip) return;
        if (_current != null) Raylib.EndScissorMode();
        _current = clip;
        if (clip is not { } c) return;
        var p = Placement;
        int x0 = p.OriginX + (int)MathF.Floor(c.xMin * p.Scale), y0 = p.OriginY + (int)MathF.Floor(c.yMin * p.Scale);
        int x1 = p.OriginX + (int)MathF.Ceiling(c.xMax * p.Scale), y1 = p.OriginY + (int)MathF.Ceiling(c.yMax * p.Scale);
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>Narrows the current clip for one drawing; returns what to restore.</summary>
    public static Engine.Core.Rect? Push(Engine.Core.Rect area)
    {
        var previous = _current;
        Set(previous is { } p ? RlConvert.Intersect(p, area) : area);
        return previous;
    }

    public static void Reset() => Set(null);
}
