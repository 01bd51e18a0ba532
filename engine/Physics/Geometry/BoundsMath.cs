using System.Numerics;
using Engine.Rendering;

namespace Engine.Physics;

/// <summary>The bits of box arithmetic the broad phase needs.</summary>
internal static class BoundsMath
{
    /// <summary>The box with every side pushed out by <paramref name="margin"/>.</summary>
    public static Bounds Grown(Bounds b, float margin) => new() { Center = b.Center, Extents = b.Extents + new Vector3(margin) };

    public static Bounds Union(Bounds a, Bounds b) => Bounds.FromMinMax(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max));

    /// <summary>Entry and exit distances of a ray through the box (entry may be negative when the ray starts inside).</summary>
    public static bool RaySpan(Bounds b, Ray ray, out float enter, out float exit)
    {
        enter = float.NegativeInfinity;
        exit = float.PositiveInfinity;
        var min = b.Min; var max = b.Max;
        for (int i = 0; i < 3; i++)
        {
            float o = ray.Origin[i], d = ray.Direction[i];
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < min[i] || o > max[i]) return false;
                continue;
            }
            float t1 = (min[i] - o) / d, t2 = (max[i] - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            enter = MathF.Max(enter, t1);
            exit = MathF.Min(exit, t2);
            if (enter > exit) return false;
        }
        return exit >= 0f;
    }
}
