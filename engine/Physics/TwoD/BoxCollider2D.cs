/*
 * Hit tests for a turned, scaled rectangle; both tests rebuild its centre, half size and axes from
 * the transform through Box, so nothing is cached.
 */
using System.Numerics;

namespace Engine.Physics;

public class BoxCollider2D : Collider2D
{
    public Vector2 Size = Vector2.One;

    internal void Box(out Vector2 center, out Vector2 half, out Vector2 axisX, out Vector2 axisY)
    {
        Frame(out center, out axisX, out axisY, out var scale);
        // Abs keeps a negative Size usable: with a negative half size no point could pass the <=
        // tests.
        half = Vector2.Abs(Size * scale * 0.5f);
    }

    internal override bool OverlapPoint(Vector2 p)
    {
        Box(out var c, out var h, out var ax, out var ay);
        var d = p - c;
        return MathF.Abs(Vector2.Dot(d, ax)) <= h.X && MathF.Abs(Vector2.Dot(d, ay)) <= h.Y;
    }

    internal override bool OverlapBox(Vector2 center, Vector2 half, Vector2 axisX, Vector2 axisY)
    {
        Box(out var c, out var h, out var ax, out var ay);
        return Flat.BoxesOverlap(c, h, ax, ay, center, half, axisX, axisY);
    }
}
