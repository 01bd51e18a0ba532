using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// How far two shapes overlap: <c>depth</c> &gt; 0 is penetration, a negative depth a gap (exact for rounded shapes,
/// a lower bound for two boxes). <c>normal</c> points from <c>b</c> towards <c>a</c>, the way to push <c>a</c> out.
/// </summary>
internal static class ContactMath
{
    public static void Contact(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth, out Vector3 point)
    {
        if (a.Kind == ShapeKind.Rounded && b.Kind == ShapeKind.Rounded) RoundedRounded(a, b, out normal, out depth, out point);
        else if (a.Kind == ShapeKind.Box && b.Kind == ShapeKind.Box) BoxBox(a, b, out normal, out depth, out point);
        else if (b.Kind == ShapeKind.Box) RoundedBox(a, b, out normal, out depth, out point);
        else
        {
            RoundedBox(b, a, out normal, out depth, out point);
            normal = -normal;
        }
    }

    static void RoundedRounded(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth, out Vector3 point)
    {
        ShapeMath.SegmentSegment(a.A, a.B, b.A, b.B, out var pa, out var pb);
        var d = pa - pb;
        float len = d.Length();
        normal = len > 1e-6f ? d / len : Vector3.UnitY;
        depth = a.Radius + b.Radius - len;
        point = ((pa - normal * a.Radius) + (pb + normal * b.Radius)) * 0.5f;
    }

    static void RoundedBox(in WorldShape a, in WorldShape box, out Vector3 normal, out float depth, out Vector3 point)
    {
        var s = ShapeMath.SegmentNearestBox(box, a.A, a.B);
        var onBox = ShapeMath.ClosestOnBox(box, s);
        var d = s - onBox;
        float len = d.Length();
        if (len > 1e-6f)
        {
            normal = d / len;
            depth = a.Radius - len;
            point = onBox;
            return;
        }
        // The core is inside the box: leave through the nearest face.
        var l = box.ToLocal(s);
        int m = 0;
        float best = float.PositiveInfinity;
        for (int i = 0; i < 3; i++)
        {
            float gap = box.Half[i] - MathF.Abs(l[i]);
            if (gap < best) { best = gap; m = i; }
        }
        normal = box.Axis(m) * (l[m] >= 0f ? 1f : -1f);
        depth = best + a.Radius;
        point = s + normal * best;
    }

    /// <summary>Separating axes: the three face normals of each box and the nine edge crossings.</summary>
    public static void BoxBox(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth, out Vector3 point)
    {
        var between = a.Center - b.Center;
        depth = float.PositiveInfinity;
        normal = Vector3.UnitY;
        float depthRadiusA = 0f;
        for (int n = 0; n < 15; n++)
        {
            Vector3 axis;
            bool edge = n >= 6;
            if (n < 3) axis = a.Axis(n);
            else if (n < 6) axis = b.Axis(n - 3);
            else
            {
                axis = Vector3.Cross(a.Axis((n - 6) / 3), b.Axis((n - 6) % 3));
                float len = axis.Length();
                if (len < 1e-5f) continue;
                axis /= len;
            }
            float ra = Project(a, axis), rb = Project(b, axis), dist = Vector3.Dot(between, axis);
            float overlap = ra + rb - MathF.Abs(dist);
            // Face axes win near-ties, so resting boxes push straight out of a face.
            if (overlap < depth - (edge ? 1e-4f : 0f))
            {
                depth = overlap;
                normal = dist < 0f ? -axis : axis;
                depthRadiusA = ra;
            }
        }
        point = a.Center - normal * (depthRadiusA - depth * 0.5f);
    }

    static float Project(in WorldShape box, Vector3 axis) =>
        box.Half.X * MathF.Abs(Vector3.Dot(box.AxisX, axis)) +
        box.Half.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis)) +
        box.Half.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis));
}
