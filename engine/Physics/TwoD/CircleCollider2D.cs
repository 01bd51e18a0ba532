/*
 * Hit tests for a circle whose world centre and radius are worked out from the transform on each
 * call.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>A circle; its radius grows with the larger of the object's X and Y scale.</summary>
public class CircleCollider2D : Collider2D
{
    public float Radius = 0.5f;

    internal void Circle(out Vector2 center, out float radius)
    {
        Frame(out center, out _, out _, out var scale);
        // Radius 0.5 at scale (2, 3) gives 1.5.
        radius = MathF.Abs(Radius) * MathF.Max(scale.X, scale.Y);
    }

    internal override bool OverlapPoint(Vector2 p)
    {
        Circle(out var c, out var r);
        return Vector2.DistanceSquared(p, c) <= r * r;
    }

    internal override bool OverlapBox(Vector2 center, Vector2 half, Vector2 axisX, Vector2 axisY)
    {
        Circle(out var c, out var r);
        var d = c - center;
        var local = new Vector2(Vector2.Dot(d, axisX), Vector2.Dot(d, axisY));
        // The box's nearest point, in the box's own axes; a circle centre inside clamps to itself,
        // so the distance is zero.
        var nearest = Vector2.Clamp(local, -half, half);
        return Vector2.DistanceSquared(local, nearest) <= r * r;
    }
}
