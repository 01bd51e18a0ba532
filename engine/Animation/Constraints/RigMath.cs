using System.Numerics;
using Engine.Core;

namespace Engine.Animation;

/// <summary>Rotation helpers for the constraints, composed from local rotations so they agree with the matrices.</summary>
internal static class RigMath
{
    /// <summary>World rotation of a transform: its local rotation first, then each parent's, up to the root.</summary>
    public static Quaternion WorldRotation(Transform? t)
    {
        var q = Quaternion.Identity;
        for (; t != null; t = t.Parent) q = t.LocalRotation * q;
        return Quaternion.Normalize(q);
    }

    /// <summary>Sets a world rotation on a transform through its parent.</summary>
    public static void SetWorldRotation(Transform t, Quaternion world) =>
        t.LocalRotation = Quaternion.Inverse(WorldRotation(t.Parent)) * world;

    /// <summary>The smallest rotation taking direction <paramref name="from"/> onto <paramref name="to"/>.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var a = Mathf.Normalized(from);
        var b = Mathf.Normalized(to);
        if (a == Vector3.Zero || b == Vector3.Zero) return Quaternion.Identity;
        float dot = Math.Clamp(Vector3.Dot(a, b), -1f, 1f);
        if (dot > 0.999999f) return Quaternion.Identity;
        if (dot < -0.999999f)
        {
            var axis = Vector3.Cross(Vector3.UnitX, a);
            if (axis.LengthSquared() < 1e-6f) axis = Vector3.Cross(Vector3.UnitY, a);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(a, b)), MathF.Acos(dot));
    }

    public static float AngleBetween(Vector3 a, Vector3 b)
    {
        a = Mathf.Normalized(a);
        b = Mathf.Normalized(b);
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1f, 1f)) * Mathf.Rad2Deg;
    }
}
