/*
 * Separating-axis test for two rectangles given as centre, half sizes and unit axes.
 */
using System.Numerics;

namespace Engine.Physics;

internal static class Flat
{
    /// <summary>Two turned rectangles overlap unless one of their four edge directions separates them.</summary>
    public static bool BoxesOverlap(Vector2 ca, Vector2 ha, Vector2 ax, Vector2 ay, Vector2 cb, Vector2 hb, Vector2 bx, Vector2 by)
    {
        var d = cb - ca;
        foreach (var axis in new[] { ax, ay, bx, by })
        {
            // ra and rb are half the lengths of the rectangles' shadows on this axis; touching
            // edges still count as overlap.
            float ra = ha.X * MathF.Abs(Vector2.Dot(ax, axis)) + ha.Y * MathF.Abs(Vector2.Dot(ay, axis));
            float rb = hb.X * MathF.Abs(Vector2.Dot(bx, axis)) + hb.Y * MathF.Abs(Vector2.Dot(by, axis));
            if (MathF.Abs(Vector2.Dot(d, axis)) > ra + rb) return false;
        }
        return true;
    }
}
