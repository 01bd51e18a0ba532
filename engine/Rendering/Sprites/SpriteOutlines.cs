using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Outlines of the sprite shapes in a unit box (-1..1, y down), with a point a fan can be drawn from. The interface
/// drawer and the world rasterizer both use them, so a sprite has one look wherever it is shown.
/// </summary>
public static class SpriteOutlines
{
    public readonly record struct Path(Vector2[] Points, Vector2 Center);

    static readonly Dictionary<SpriteShape, Path> Cache = new();

    public static Path Get(SpriteShape shape)
    {
        lock (Cache) return Make(shape);
    }

    static Path Make(SpriteShape shape)
    {
        if (Cache.TryGetValue(shape, out var p)) return p;
        p = shape switch
        {
            SpriteShape.Diamond => new Path(new Vector2[] { new(0, -1), new(1, 0), new(0, 1), new(-1, 0) }, Vector2.Zero),
            SpriteShape.Triangle => new Path(new Vector2[] { new(0, -1), new(1, 1), new(-1, 1) }, new Vector2(0, 0.33f)),
            SpriteShape.Star => Normalize(Star(), Vector2.Zero),
            SpriteShape.Hexagon => Normalize(Regular(6, -90f), Vector2.Zero),
            SpriteShape.Heart => Normalize(Heart(), new Vector2(0, 1f)),
            SpriteShape.Shield => Normalize(Shield(), new Vector2(0, -0.2f)),
            _ => Normalize(Regular(64, 0f), Vector2.Zero),
        };
        Cache[shape] = p;
        return p;
    }

    static Vector2[] Regular(int n, float startDeg)
    {
        var pts = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            float a = (startDeg + 360f * i / n) * MathF.PI / 180f;
            pts[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        return pts;
    }

    static Vector2[] Star()
    {
        var pts = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = (-90f + 36f * i) * MathF.PI / 180f;
            float r = i % 2 == 0 ? 1f : 0.46f;
            pts[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        return pts;
    }

    static Vector2[] Heart()
    {
        const int n = 56;
        var pts = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            float t = MathF.PI * 2f * i / n;
            float s = MathF.Sin(t);
            float x = 16f * s * s * s;
            float y = 13f * MathF.Cos(t) - 5f * MathF.Cos(2 * t) - 2f * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            pts[i] = new Vector2(x, -y); // the curve has y up
        }
        return pts;
    }

    static Vector2[] Shield()
    {
        // A scalloped top with cut corners, then the sides curving down to the point.
        var list = new List<Vector2> { new(-1f, -0.8f), new(-0.45f, -1f), new(0f, -0.88f), new(0.45f, -1f), new(1f, -0.8f) };
        for (int i = 1; i <= 8; i++) list.Add(ShieldSide(i / 8f, 1f));
        for (int i = 7; i >= 1; i--) list.Add(ShieldSide(i / 8f, -1f));
        return list.ToArray();
    }

    static Vector2 ShieldSide(float t, float side) =>
        new(side * MathF.Cos(t * MathF.PI * 0.5f), -(0.8f - t * 1.8f + MathF.Sin(t * MathF.PI) * 0.15f));


    /// <summary>Stretches the outline to fill -1..1 on both axes; the centre moves with it.</summary>
    static Path Normalize(Vector2[] pts, Vector2 center)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in pts) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
        var mid = (min + max) / 2f;
        var half = (max - min) / 2f;
        for (int i = 0; i < pts.Length; i++) pts[i] = (pts[i] - mid) / half;
        return new Path(pts, (center - mid) / half);
    }
}
