using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

public enum CurvedWorldAxis
{
    /// <summary>Bends away along the viewing direction only (a rolling road).</summary>
    Forward,
    /// <summary>Bends away in every horizontal direction (a small planet).</summary>
    Both,
}

/// <summary>
/// The drawn world bends down with distance from <see cref="Origin"/>: y -= Curvature × s², where s is the
/// horizontal distance along <see cref="ForwardDirection"/> (Forward) or in the ground plane (Both). The
/// renderer's vertex shader applies exactly <see cref="Bend"/>; picking undoes it with <see cref="BendRay"/>.
/// Settings belong to the running engine.
/// </summary>
public static class CurvedWorld
{
    sealed class State
    {
        public bool Enabled;
        public float Curvature = 0.002f;
        public Vector3 Origin;
        public CurvedWorldAxis Axis = CurvedWorldAxis.Forward;
        public Vector3 Forward = -Vector3.UnitZ;
    }

    static readonly State Fallback = new();
    static State S => Runtime.HasCurrent ? Runtime.Current.GetService<State>() : Fallback;

    public static bool Enabled { get => S.Enabled; set => S.Enabled = value; }
    /// <summary>Drop per squared unit of distance.</summary>
    public static float Curvature { get => S.Curvature; set => S.Curvature = value; }
    /// <summary>Where the world is flat (usually the camera).</summary>
    public static Vector3 Origin { get => S.Origin; set => S.Origin = value; }
    public static CurvedWorldAxis Axis { get => S.Axis; set => S.Axis = value; }

    /// <summary>Horizontal unit direction the Forward bend runs along.</summary>
    public static Vector3 ForwardDirection
    {
        get => S.Forward;
        set
        {
            var f = new Vector3(value.X, 0f, value.Z);
            if (f.LengthSquared() > 1e-8f) S.Forward = Vector3.Normalize(f);
        }
    }

    /// <summary>True when bending changes anything.</summary>
    public static bool IsActive => S.Enabled && S.Curvature != 0f;

    /// <summary>How far a world point is drawn below where it is.</summary>
    public static float Drop(Vector3 world)
    {
        var s = S;
        if (!s.Enabled || s.Curvature == 0f) return 0f;
        float dx = world.X - s.Origin.X, dz = world.Z - s.Origin.Z;
        if (s.Axis == CurvedWorldAxis.Both) return s.Curvature * (dx * dx + dz * dz);
        float along = dx * s.Forward.X + dz * s.Forward.Z;
        return s.Curvature * along * along;
    }

    /// <summary>Where a world point is drawn.</summary>
    public static Vector3 Bend(Vector3 world) => new(world.X, world.Y - Drop(world), world.Z);

    /// <summary>The world point drawn at a bent position (the drop depends on x and z only, so this is exact).</summary>
    public static Vector3 Unbend(Vector3 bent) => new(bent.X, bent.Y + Drop(bent), bent.Z);

    /// <summary>A direction at a world point as bent by the drawing (the slope of the bend added).</summary>
    public static Vector3 BendDirection(Vector3 world, Vector3 direction)
    {
        var s = S;
        if (!s.Enabled || s.Curvature == 0f) return direction;
        float dx = world.X - s.Origin.X, dz = world.Z - s.Origin.Z;
        float slope;
        if (s.Axis == CurvedWorldAxis.Both) slope = 2f * s.Curvature * (dx * direction.X + dz * direction.Z);
        else
        {
            float along = dx * s.Forward.X + dz * s.Forward.Z;
            slope = 2f * s.Curvature * along * (direction.X * s.Forward.X + direction.Z * s.Forward.Z);
        }
        return new Vector3(direction.X, direction.Y - slope, direction.Z);
    }

    /// <summary>
    /// Turns a ray through the drawn (bent) picture into a world ray: marches the straight screen ray, unbending
    /// each step, to where it meets the ground at <paramref name="groundHeight"/>, and returns the ray from the
    /// unbent origin through that point. A ray that never reaches the ground follows the curve to
    /// <paramref name="maxDistance"/>.
    /// </summary>
    public static Ray BendRay(Ray ray, float groundHeight = 0f, float maxDistance = 1000f)
    {
        if (!IsActive) return ray;
        var start = Unbend(ray.Origin);
        const int steps = 256;
        float step = MathF.Max(1e-3f, maxDistance) / steps;
        float prevT = 0f;
        float prevH = start.Y - groundHeight;
        for (int i = 1; i <= steps; i++)
        {
            float t = i * step;
            float h = Unbend(ray.GetPoint(t)).Y - groundHeight;
            if (prevH > 0f && h <= 0f)
            {
                float lo = prevT, hi = t;
                for (int k = 0; k < 32; k++)
                {
                    float mid = (lo + hi) * 0.5f;
                    if (Unbend(ray.GetPoint(mid)).Y - groundHeight > 0f) lo = mid; else hi = mid;
                }
                var hit = Unbend(ray.GetPoint((lo + hi) * 0.5f));
                hit.Y = groundHeight;
                return new Ray(start, hit - start);
            }
            prevT = t;
            prevH = h;
        }
        return new Ray(start, Unbend(ray.GetPoint(maxDistance)) - start);
    }
}
