using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>Hit tests against the flat colliders. A layer mask of -1 means every layer but "Ignore Raycast".</summary>
public static class Physics2D
{
    /// <summary>The first enabled collider (in the order they were enabled) containing the point.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = -1)
    {
        if (!float.IsFinite(point.X) || !float.IsFinite(point.Y))
        {
            Debug.LogWarning($"Physics2D.OverlapPoint: bad point {point}");
            return null;
        }
        foreach (var c in Candidates(layerMask))
            if (c.OverlapPoint(point)) return c;
        return null;
    }

    /// <summary>The first enabled collider overlapping a box turned by <paramref name="angle"/> degrees (counter-clockwise).</summary>
    public static Collider2D? OverlapBox(Vector2 center, Vector2 size, float angle, int layerMask = -1)
    {
        if (!float.IsFinite(center.X + center.Y + size.X + size.Y + angle))
        {
            Debug.LogWarning($"Physics2D.OverlapBox: bad box at {center}, size {size}, angle {angle}");
            return null;
        }
        float rad = angle * Mathf.Deg2Rad;
        var ax = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        var ay = new Vector2(-ax.Y, ax.X);
        var half = Vector2.Abs(size) * 0.5f;
        foreach (var c in Candidates(layerMask))
            if (c.OverlapBox(center, half, ax, ay)) return c;
        return null;
    }

    static IEnumerable<Collider2D> Candidates(int layerMask)
    {
        int mask = layerMask == -1 ? Physics.DefaultRaycastLayers : layerMask;
        var world = Runtime.Current.FindService<Physics2DWorld>();
        if (world == null) yield break;
        foreach (var c in world.Colliders.ToArray())
        {
            int layer = c.Layer;
            if (layer is >= 0 and < 32 && (mask & (1 << layer)) != 0 && c.IsActiveAndEnabled) yield return c;
        }
    }
}
