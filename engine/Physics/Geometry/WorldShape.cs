using System.Numerics;
using Engine.Rendering;

namespace Engine.Physics;

internal enum ShapeKind { Box, Rounded }

/// <summary>
/// A collider placed in the world: an oriented box, or a segment with a radius (a sphere is a segment of length 0,
/// a capsule a longer one), so every query has just two shapes to handle.
/// </summary>
internal struct WorldShape
{
    public ShapeKind Kind;
    public Vector3 Center;
    public Vector3 AxisX, AxisY, AxisZ;
    public Vector3 Half;
    public Vector3 A, B;
    public float Radius;

    public static WorldShape Box(Vector3 center, Vector3 axisX, Vector3 axisY, Vector3 axisZ, Vector3 half) =>
        new() { Kind = ShapeKind.Box, Center = center, AxisX = axisX, AxisY = axisY, AxisZ = axisZ, Half = Vector3.Abs(half) };

    public static WorldShape Rounded(Vector3 a, Vector3 b, float radius) =>
        new() { Kind = ShapeKind.Rounded, Center = (a + b) * 0.5f, A = a, B = b, Radius = MathF.Abs(radius), AxisX = Vector3.UnitX, AxisY = Vector3.UnitY, AxisZ = Vector3.UnitZ };

    public readonly Vector3 Axis(int i) => i == 0 ? AxisX : i == 1 ? AxisY : AxisZ;

    public readonly Vector3 ToLocal(Vector3 p) => DirToLocal(p - Center);
    public readonly Vector3 DirToLocal(Vector3 d) => new(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    public readonly Vector3 ToWorld(Vector3 l) => Center + DirToWorld(l);
    public readonly Vector3 DirToWorld(Vector3 l) => AxisX * l.X + AxisY * l.Y + AxisZ * l.Z;

    public readonly Bounds Bounds
    {
        get
        {
            if (Kind == ShapeKind.Rounded)
                return Bounds.FromMinMax(Vector3.Min(A, B) - new Vector3(Radius), Vector3.Max(A, B) + new Vector3(Radius));
            var e = Vector3.Abs(AxisX) * Half.X + Vector3.Abs(AxisY) * Half.Y + Vector3.Abs(AxisZ) * Half.Z;
            return new Bounds { Center = Center, Extents = e };
        }
    }

    /// <summary>Reads the three world axes and their scales out of a local-to-world matrix (row vectors).</summary>
    public static void AxesOf(in Matrix4x4 m, out Vector3 x, out Vector3 y, out Vector3 z, out Vector3 scale)
    {
        x = new Vector3(m.M11, m.M12, m.M13);
        y = new Vector3(m.M21, m.M22, m.M23);
        z = new Vector3(m.M31, m.M32, m.M33);
        scale = new Vector3(x.Length(), y.Length(), z.Length());
        x = scale.X > 1e-9f ? x / scale.X : Vector3.UnitX;
        y = scale.Y > 1e-9f ? y / scale.Y : Vector3.UnitY;
        z = scale.Z > 1e-9f ? z / scale.Z : Vector3.UnitZ;
    }
}
