using System.Numerics;

namespace Engine.Physics;

/// <summary>Distances and closest points between points, segments and boxes.</summary>
internal static class ShapeMath
{
    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        if (len2 < 1e-12f) return a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>Closest points between segments p1-q1 and p2-q2.</summary>
    public static void SegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1; var d2 = q2 - p2; var r = p1 - p2;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        if (a < 1e-12f && e < 1e-12f) { c1 = p1; c2 = p2; return; }
        if (a < 1e-12f) { s = 0f; t = Math.Clamp(f / e, 0f, 1f); }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e < 1e-12f) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
            else
            {
                float b = Vector3.Dot(d1, d2);
                float denom = a * e - b * b;
                s = denom > 1e-12f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                if (t < 0f) { t = 0f; s = Math.Clamp(-c / a, 0f, 1f); }
                else if (t > 1f) { t = 1f; s = Math.Clamp((b - c) / a, 0f, 1f); }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    public static Vector3 ClosestOnBox(in WorldShape box, Vector3 p)
    {
        var l = box.ToLocal(p);
        return box.ToWorld(Vector3.Clamp(l, -box.Half, box.Half));
    }

    /// <summary>Distance from a point to a box; 0 inside.</summary>
    public static float BoxDistance(in WorldShape box, Vector3 p)
    {
        var q = Vector3.Abs(box.ToLocal(p)) - box.Half;
        return Vector3.Max(q, Vector3.Zero).Length();
    }

    /// <summary>Distance to the surface, negative inside.</summary>
    public static float SignedDistance(in WorldShape s, Vector3 p)
    {
        if (s.Kind == ShapeKind.Rounded) return Vector3.Distance(p, ClosestOnSegment(s.A, s.B, p)) - s.Radius;
        var q = Vector3.Abs(s.ToLocal(p)) - s.Half;
        return Vector3.Max(q, Vector3.Zero).Length() + MathF.Min(MathF.Max(q.X, MathF.Max(q.Y, q.Z)), 0f);
    }

    /// <summary>
    /// The point of segment a-b nearest a box. The distance to a convex box is convex along the segment,
    /// so a golden-section search finds the minimum.
    /// </summary>
    public static Vector3 SegmentNearestBox(in WorldShape box, Vector3 a, Vector3 b)
    {
        if ((b - a).LengthSquared() < 1e-12f) return a;
        const float g = 0.618034f;
        float lo = 0f, hi = 1f;
        float x1 = hi - g * (hi - lo), x2 = lo + g * (hi - lo);
        float f1 = BoxDistance(box, Vector3.Lerp(a, b, x1)), f2 = BoxDistance(box, Vector3.Lerp(a, b, x2));
        for (int i = 0; i < 40; i++)
        {
            if (f1 <= f2) { hi = x2; x2 = x1; f2 = f1; x1 = hi - g * (hi - lo); f1 = BoxDistance(box, Vector3.Lerp(a, b, x1)); }
            else { lo = x1; x1 = x2; f1 = f2; x2 = lo + g * (hi - lo); f2 = BoxDistance(box, Vector3.Lerp(a, b, x2)); }
        }
        // The ends are candidates too: the search only narrows inside the bracket.
        float t = (lo + hi) * 0.5f, best = BoxDistance(box, Vector3.Lerp(a, b, t));
        if (BoxDistance(box, a) < best) { t = 0f; best = BoxDistance(box, a); }
        if (BoxDistance(box, b) < best) t = 1f;
        return Vector3.Lerp(a, b, t);
    }

    /// <summary>The point of a shape nearest <paramref name="p"/> (p itself when inside a box).</summary>
    public static Vector3 ClosestPoint(in WorldShape s, Vector3 p)
    {
        if (s.Kind == ShapeKind.Box) return ClosestOnBox(s, p);
        var q = ClosestOnSegment(s.A, s.B, p);
        var d = p - q;
        float len = d.Length();
        if (len <= s.Radius) return p;
        return q + d / len * s.Radius;
    }
}
