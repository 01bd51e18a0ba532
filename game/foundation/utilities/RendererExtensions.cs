/*
 * Projects each world corner through the camera and counts those inside the screen, edges
 * included. The two visibility tests only compare that count, so they project the corners again on
 * each call.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.Foundation;

/// <summary>Whether an interface rectangle, given by its four world corners, is on screen.</summary>
public static class RendererExtensions
{
    public static int CountCornersVisibleFrom(IReadOnlyList<Vector3> worldCorners, Camera camera)
    {
        int visible = 0;
        foreach (var corner in worldCorners)
        {
            var p = camera.WorldToScreenPoint(corner);
            if (p.X >= 0 && p.X <= Screen.Width && p.Y >= 0 && p.Y <= Screen.Height) visible++;
        }
        return visible;
    }

    /// <summary>
    /// Needs a list of exactly four corners; with two of them on screen this is false while
    /// IsVisibleFrom is true.
    /// </summary>
    public static bool IsFullyVisibleFrom(IReadOnlyList<Vector3> worldCorners, Camera camera) => CountCornersVisibleFrom(worldCorners, camera) == 4;

    public static bool IsVisibleFrom(IReadOnlyList<Vector3> worldCorners, Camera camera) => CountCornersVisibleFrom(worldCorners, camera) > 0;
}
