using System.Numerics;
using Engine.Rendering;
using Engine.UI;

namespace Engine.RaylibBackend;

/// <summary>Maps canvas rectangles to the screen: as they are for screen-space canvases, through the main camera for world-space ones.</summary>
internal readonly struct CanvasProjection
{
    readonly Canvas? _world;

    CanvasProjection(Canvas? world) { _world = world; }

    public static bool TryFor(Canvas canvas, out CanvasProjection projection)
    {
        projection = new CanvasProjection(canvas.RenderMode == CanvasRenderMode.WorldSpace ? canvas : null);
        return canvas.RenderMode == CanvasRenderMode.ScreenSpace || Camera.Main != null;
    }

    /// <summary>The screen rectangle covering a canvas rectangle and the screen pixels per canvas pixel; false when behind the camera.</summary>
    public bool Map(Engine.Core.Rect r, out Engine.Core.Rect screen, out Vector2 scale)
    {
        screen = r;
        scale = Vector2.One;
        if (_world == null) return true;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in new[] { r.Position, new Vector2(r.xMax, r.y), new Vector2(r.x, r.yMax), new Vector2(r.xMax, r.yMax) })
        {
            if (!_world.CanvasToScreen(corner, out var s)) return false;
            min = Vector2.Min(min, s);
            max = Vector2.Max(max, s);
        }
        screen = Engine.Core.Rect.MinMax(min.X, min.Y, max.X, max.Y);
        scale = new Vector2(r.width > 0 ? screen.width / r.width : 1f, r.height > 0 ? screen.height / r.height : 1f);
        return true;
    }
}
