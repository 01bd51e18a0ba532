using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Economy;

/// <summary>
/// The point flying icons aim at. A widget on a screen canvas already stands in screen pixels; on a world canvas
/// it stands in the world, and the screen-space flag projects it through the main camera.
/// </summary>
internal static class LandingPoint
{
    public static Vector3 Of(GameObject target, bool isScreenSpace, ref Camera? cachedCamera)
    {
        var rect = target.GetComponent<RectTransform>();
        var canvas = rect?.Canvas;
        if (rect == null || canvas == null)
            return isScreenSpace ? Project(target.Transform.Position, ref cachedCamera) : target.Transform.Position;
        var r = rect.Rect;
        var centre = new Vector2(r.x + r.width / 2f, r.y + r.height / 2f);
        if (canvas.RenderMode == CanvasRenderMode.ScreenSpace) return new Vector3(centre, 0f);
        var world = canvas.CanvasToWorld(centre);
        return isScreenSpace ? Project(world, ref cachedCamera) : world;
    }

    static Vector3 Project(Vector3 world, ref Camera? cachedCamera)
    {
        if (cachedCamera == null || !EngineObject.IsAlive(cachedCamera)) cachedCamera = Camera.Main;
        return cachedCamera != null ? cachedCamera.WorldToScreenPoint(world) : world;
    }
}
