/*
 * Extracts six inward-facing planes from a view-projection matrix, then tests points and boxes by
 * their signed distance to each plane.
 */
using System.Numerics;

namespace Engine.Rendering;

/// <summary>The six planes of a camera's view volume, for skipping what it cannot see.</summary>
public readonly struct Frustum
{
    readonly Vector4 _left, _right, _bottom, _top, _near, _far;

    Frustum(Vector4 l, Vector4 r, Vector4 b, Vector4 t, Vector4 n, Vector4 f)
    {
        _left = l; _right = r; _bottom = b; _top = t; _near = n; _far = f;
    }

    /// <summary>Planes of a view-projection matrix (row vectors, depth 0..1), pointing inwards.</summary>
    public static Frustum FromMatrix(in Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        // With row vectors, clip x is the point dotted with c1 and w with c4, so -w <= x gives c4
        // + c1; near is c3 alone because depth starts at 0, not -w.
        return new Frustum(N(c4 + c1), N(c4 - c1), N(c4 + c2), N(c4 - c2), N(c3), N(c4 - c3));
    }

    static Vector4 N(Vector4 p)
    {
        var l = new Vector3(p.X, p.Y, p.Z).Length();
        // Dividing W too keeps the plane in place; a near-zero normal is left undivided.
        return l < 1e-12f ? p : p / l;
    }

    /// <summary>
    /// Conservative: a box outside near a frustum corner can still pass, since no single plane
    /// rejects it.
    /// </summary>
    public bool Intersects(in Bounds b) =>
        Inside(_left, b) && Inside(_right, b) && Inside(_bottom, b) && Inside(_top, b) && Inside(_near, b) && Inside(_far, b);

    public bool Contains(Vector3 p) =>
        Dist(_left, p) >= 0 && Dist(_right, p) >= 0 && Dist(_bottom, p) >= 0 && Dist(_top, p) >= 0 && Dist(_near, p) >= 0 && Dist(_far, p) >= 0;

    static float Dist(Vector4 pl, Vector3 p) => pl.X * p.X + pl.Y * p.Y + pl.Z * p.Z + pl.W;

    static bool Inside(Vector4 pl, in Bounds b)
    {
        // The box's reach along the normal: extents (1, 2, 3) and normal (0.6, 0.8, 0) give 2.2,
        // so a centre at -2 passes and -3 fails.
        float r = b.Extents.X * MathF.Abs(pl.X) + b.Extents.Y * MathF.Abs(pl.Y) + b.Extents.Z * MathF.Abs(pl.Z);
        return Dist(pl, b.Center) >= -r;
    }
}
