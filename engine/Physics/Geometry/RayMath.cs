using System.Numerics;

namespace Engine.Physics;

/// <summary>Where a ray starting outside a shape first enters it. Callers check "starting inside" first.</summary>
internal static class RayMath
{
    public static bool RaySphere(Vector3 o, Vector3 d, Vector3 c, float r, out float t)
    {
        t = 0f;
        var oc = o - c;
        float b = Vector3.Dot(oc, d), cc = oc.LengthSquared() - r * r;
        float h = b * b - cc;
        if (h < 0f) return false;
        t = -b - MathF.Sqrt(h);
        return t >= 0f;
    }

    /// <summary>Entry into a segment swept by a radius: the side of the cylinder or either end cap.</summary>
    public static bool RayRounded(Vector3 o, Vector3 d, Vector3 a, Vector3 b, float r, out float t)
    {
        t = float.PositiveInfinity;
        bool hit = false;
        if (RaySphere(o, d, a, r, out var ta)) { t = ta; hit = true; }
        var ab = b - a;
        float len = ab.Length();
        if (len < 1e-6f) return hit;
        if (RaySphere(o, d, b, r, out var tb) && tb < t) { t = tb; hit = true; }

        var u = ab / len;
        var oa = o - a;
        var dp = d - u * Vector3.Dot(d, u);
        var op = oa - u * Vector3.Dot(oa, u);
        float qa = dp.LengthSquared();
        if (qa < 1e-12f) return hit;
        float qb = Vector3.Dot(op, dp), qc = op.LengthSquared() - r * r;
        float h = qb * qb - qa * qc;
        if (h < 0f) return hit;
        float tc = (-qb - MathF.Sqrt(h)) / qa;
        if (tc < 0f || tc >= t) return hit;
        float y = Vector3.Dot(oa + d * tc, u);
        if (y < 0f || y > len) return hit;
        t = tc;
        return true;
    }

    /// <summary>Slab test against a box in its own frame; <paramref name="axis"/> and <paramref name="sign"/> tell the face entered.</summary>
    public static bool RayBoxLocal(Vector3 o, Vector3 d, Vector3 half, out float t, out int axis, out float sign)
    {
        float enter = float.NegativeInfinity, exit = float.PositiveInfinity;
        axis = 0; sign = 1f; t = 0f;
        for (int i = 0; i < 3; i++)
        {
            float oi = o[i], di = d[i], hi = half[i];
            if (MathF.Abs(di) < 1e-9f)
            {
                if (oi < -hi || oi > hi) return false;
                continue;
            }
            float t1 = (-hi - oi) / di, t2 = (hi - oi) / di;
            float s = -1f;
            if (t1 > t2) { (t1, t2) = (t2, t1); s = 1f; }
            if (t1 > enter) { enter = t1; axis = i; sign = s; }
            if (t2 < exit) exit = t2;
            if (enter > exit) return false;
        }
        if (enter < 0f || float.IsNegativeInfinity(enter)) return false;
        t = enter;
        return true;
    }

    /// <summary>
    /// Entry into a box grown by a radius (rounded edges): the union of the box grown along each axis alone
    /// and a capsule on each of its twelve edges.
    /// </summary>
    public static bool RayRoundedBox(in WorldShape box, Vector3 o, Vector3 d, float r, out float t)
    {
        var lo = box.ToLocal(o);
        var ld = box.DirToLocal(d);
        var h = box.Half;
        t = float.PositiveInfinity;
        bool hit = false;
        for (int i = 0; i < 3; i++)
        {
            var grown = h;
            grown[i] += r;
            if (RayBoxLocal(lo, ld, grown, out var tb, out _, out _) && tb < t) { t = tb; hit = true; }
        }
        for (int i = 0; i < 3; i++)
        {
            int j = (i + 1) % 3, k = (i + 2) % 3;
            for (int sj = -1; sj <= 1; sj += 2)
                for (int sk = -1; sk <= 1; sk += 2)
                {
                    Vector3 a = default, b = default;
                    a[i] = -h[i]; b[i] = h[i];
                    a[j] = b[j] = sj * h[j];
                    a[k] = b[k] = sk * h[k];
                    if (RayRounded(lo, ld, a, b, r, out var te) && te < t) { t = te; hit = true; }
                }
        }
        return hit;
    }
}
