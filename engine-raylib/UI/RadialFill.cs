/*
 * Lists the angles along the pie's edge, turns each into a boundary point through Edge, and joins
 * neighbouring points to the centre as triangles. For rectangles the corner angles are added and
 * the list is put back in sweep order. The angle list is static and refilled on every call, so
 * calls must not overlap.
 */
using System.Numerics;

namespace Engine.RaylibBackend;

/// <summary>A pie-shaped part of a rectangle or an ellipse, drawn as a triangle fan.</summary>
internal static class RadialFill
{
    static readonly List<float> Angles = new();

    /// <param name="origin">0 bottom, 1 right, 2 top, 3 left.</param>
    public static void Draw(Engine.Core.Rect r, float amount, int origin, bool clockwise, bool ellipse, Raylib_cs.Color color)
    {
        if (amount <= 0 || r.width <= 0 || r.height <= 0 || color.A == 0) return;
        amount = Math.Min(1f, amount);
        var c = r.Center;
        float rx = r.width / 2f, ry = r.height / 2f;
        // Screen angles grow clockwise (y is down): right 0, bottom 90, left 180, top 270.
        float start = (((origin % 4) + 4) % 4) switch { 0 => 90f, 1 => 0f, 2 => 270f, _ => 180f };
        // The sign carries the direction: a quarter clockwise from the top runs from 270 to 360,
        // the right side.
        float sweep = 360f * amount * (clockwise ? 1f : -1f);

        Angles.Clear();
        // A full turn has 96 steps of 3.75 degrees, a quarter has 24.
        int steps = Math.Max(4, (int)MathF.Ceiling(96 * amount));
        for (int i = 0; i <= steps; i++) Angles.Add(start + sweep * i / steps);
        if (!ellipse)
        {
            // Keep the rectangle's corners sharp.
            float corner = MathF.Atan2(ry, rx) * 180f / MathF.PI;
            foreach (var baseAngle in new[] { corner, 180f - corner, 180f + corner, 360f - corner })
                for (int k = -1; k <= 2; k++)
                {
                    // Sweeps can reach from -360 to 630 degrees, so each corner is also tried
                    // whole turns away.
                    float a = baseAngle + 360f * k;
                    if (Between(a, start, start + sweep)) Angles.Add(a);
                }
            // Corners were appended at the end; unsorted, the fan would fold back over itself.
            Angles.Sort();
            if (sweep < 0) Angles.Reverse();
        }

        Vector2 prev = Edge(c, rx, ry, Angles[0], ellipse);
        for (int i = 1; i < Angles.Count; i++)
        {
            var p = Edge(c, rx, ry, Angles[i], ellipse);
            ShapeDrawer.Tri(c, prev, p, color);
            prev = p;
        }
    }

    /// <summary>
    /// Both ends are excluded because the step loop already added them.
    /// </summary>
    static bool Between(float a, float from, float to) => from < to ? a > from && a < to : a < from && a > to;

    static Vector2 Edge(Vector2 c, float rx, float ry, float degrees, bool ellipse)
    {
        float rad = degrees * MathF.PI / 180f;
        float cos = MathF.Cos(rad), sin = MathF.Sin(rad);
        if (ellipse) return c + new Vector2(cos * rx, sin * ry);
        // The nearer side stops the ray: half sizes 100 and 50 at 45 degrees give 70.7. A
        // near-zero cosine or sine leaves the choice to the other side.
        float t = MathF.Min(MathF.Abs(cos) < 1e-6f ? float.MaxValue : rx / MathF.Abs(cos), MathF.Abs(sin) < 1e-6f ? float.MaxValue : ry / MathF.Abs(sin));
        return c + new Vector2(cos, sin) * t;
    }
}
