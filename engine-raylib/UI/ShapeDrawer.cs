/*
 * Fills and outlines sprite shapes, using Raylib's own calls for rectangles, rounded rectangles
 * and true circles. Other shapes take their points from SpriteOutlines, are scaled into the
 * rectangle and filled as a fan through Tri, then outlined as one closed line. A transparent fill
 * or outline is skipped, so callers can pass default to draw only the other. The point buffer is
 * shared and overwritten by each such call.
 */
using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>Draws the sprite shapes filled and outlined (the outline lies inside the rectangle).</summary>
internal static class ShapeDrawer
{
    /// <summary>
    /// Grows to the largest outline met and is then reused.
    /// </summary>
    static Vector2[] _buffer = new Vector2[128];

    public static void Draw(SpriteShape shape, Engine.Core.Rect r, Raylib_cs.Color fill, Raylib_cs.Color outline, float outlineWidth, float radius)
    {
        if (r.width <= 0 || r.height <= 0) return;
        bool hasOutline = outlineWidth > 0 && outline.A > 0;
        switch (shape)
        {
            case SpriteShape.Rectangle:
                if (fill.A > 0) Raylib.DrawRectangleRec(r.ToRl(), fill);
                if (hasOutline) Raylib.DrawRectangleLinesEx(r.ToRl(), outlineWidth, outline);
                return;
            case SpriteShape.RoundedRectangle:
                Rounded(r, radius, fill, hasOutline ? outline : default, hasOutline ? outlineWidth : 0);
                return;
            // Sides within half a pixel count as a circle; a wider ellipse leaves the switch and
            // uses the scaled outline below.
            case SpriteShape.Circle when MathF.Abs(r.width - r.height) < 0.5f:
                var c = r.Center;
                float rad = r.width / 2f;
                int segs = Math.Clamp((int)(rad / 2f), 24, 96);
                if (fill.A > 0) Raylib.DrawCircleSector(c, rad, 0, 360, segs, fill);
                if (hasOutline) Raylib.DrawRing(c, MathF.Max(0, rad - outlineWidth), rad, 0, 360, segs, outline);
                return;
        }
        var path = SpriteOutlines.Get(shape);
        int n = path.Points.Length;
        // The two extra slots hold the repeated points that close the outline.
        if (_buffer.Length < n + 2) _buffer = new Vector2[n + 2];
        var half = r.Size / 2f;
        var mid = r.Center;
        // Points are offsets from the middle in half sizes, so -1 and 1 land on the rectangle's
        // edges.
        for (int i = 0; i < n; i++) _buffer[i] = mid + path.Points[i] * half;
        var center = mid + path.Center * half;
        if (fill.A > 0)
            for (int i = 0; i < n; i++) Tri(center, _buffer[i], _buffer[(i + 1) % n], fill);
        // The fill above is finished before this, because the outline step overwrites the buffer
        // it reads.
        if (hasOutline)
        {
            // Pull the outline in by half its width so it stays inside the shape's box.
            float k = MathF.Max(0.5f, 1f - outlineWidth / MathF.Max(1f, MathF.Min(r.width, r.height)));
            // A 4 pixel line on a 100 pixel box gives k 0.96: an edge 50 from the centre moves to
            // 48, and the line covers 46 to 50.
            for (int i = 0; i < n; i++) _buffer[i] = center + (_buffer[i] - center) * k;
            // Repeating the first two points closes the loop and also joins the line at its
            // starting corner.
            _buffer[n] = _buffer[0];
            _buffer[n + 1] = _buffer[1];
            Raylib.DrawSplineLinear(_buffer, n + 2, outlineWidth, outline);
        }
    }

    public static void Rounded(Engine.Core.Rect r, float radius, Raylib_cs.Color fill, Raylib_cs.Color outline, float outlineWidth)
    {
        float shorter = MathF.Min(r.width, r.height);
        if (shorter <= 0) return;
        // Half the shorter side is the limit, so 80 by 30 with radius 40 becomes a pill with
        // radius 15.
        radius = Math.Clamp(radius, 0f, shorter / 2f);
        int segments = Math.Clamp((int)(radius / 3f), 4, 16);
        if (fill.A > 0)
        {
            // Raylib takes roundness as a fraction: radius 10 on a shorter side of 40 is 0.5.
            if (radius < 0.5f) Raylib.DrawRectangleRec(r.ToRl(), fill);
            else Raylib.DrawRectangleRounded(r.ToRl(), 2f * radius / shorter, segments, fill);
        }
        if (outlineWidth <= 0 || outline.A == 0) return;
        // The line is drawn outside the given rectangle, so inset it by the line width.
        var inner = new Engine.Core.Rect(r.x + outlineWidth, r.y + outlineWidth, r.width - 2 * outlineWidth, r.height - 2 * outlineWidth);
        float innerShorter = MathF.Min(inner.width, inner.height);
        // A line too thick to leave an inside is not drawn: 12 pixels on a 20 pixel side leaves
        // -4.
        if (innerShorter <= 0) return;
        float innerRadius = MathF.Max(0f, radius - outlineWidth);
        // This call draws its lines inside the rectangle, so it takes r and not the inset one.
        if (innerRadius < 0.5f) Raylib.DrawRectangleLinesEx(r.ToRl(), outlineWidth, outline);
        else Raylib.DrawRectangleRoundedLinesEx(inner.ToRl(), Math.Min(1f, 2f * innerRadius / innerShorter), segments, outlineWidth, outline);
    }

    /// <summary>A filled triangle in either winding (Raylib culls the clockwise ones).</summary>
    public static void Tri(Vector2 a, Vector2 b, Vector2 c, Raylib_cs.Color color)
    {
        // With y down, a positive cross product means clockwise on screen: (0,0), (1,0), (0,1)
        // gives 1, so b and c are swapped.
        float cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0) Raylib.DrawTriangle(a, c, b, color);
        else Raylib.DrawTriangle(a, b, c, color);
    }
}
