using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Paints a sprite's shape (fill and outline, smoothed edges) into a texture, so world-space sprites can be
/// drawn as textured quads. The glyph is not painted: text needs a font and is drawn by the backend.
/// </summary>
public static class SpriteRasterizer
{
    /// <summary>A texture of the shape about <paramref name="longSide"/> pixels on its longer side.</summary>
    public static Texture2D Rasterize(Sprite sprite, int longSide = 128)
    {
        longSide = Math.Clamp(longSide, 4, 2048);
        float sw = MathF.Max(1f, sprite.Width), sh = MathF.Max(1f, sprite.Height);
        int w = sw >= sh ? longSide : Math.Max(4, (int)MathF.Round(longSide * sw / sh));
        int h = sh >= sw ? longSide : Math.Max(4, (int)MathF.Round(longSide * sh / sw));
        var tex = new Texture2D(w, h);
        float pxPerUnit = w / sw;
        float outline = sprite.Outline.a > 0f ? MathF.Max(0f, sprite.OutlineWidth) * pxPerUnit : 0f;
        var half = new Vector2(w * 0.5f, h * 0.5f);
        var poly = Polygon(sprite.Shape);
        var px = tex.Pixels;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // Centred coordinates with y down, as the outlines are.
                var p = new Vector2(x + 0.5f - half.X, y + 0.5f - half.Y);
                float d = Distance(sprite, poly, p, half);
                float cover = Mathf.Clamp01(0.5f - d);
                float fillPart = outline > 0f ? Mathf.Clamp01(0.5f - (d + outline)) : 1f;
                var c = Color.Lerp(sprite.Outline.WithAlpha(1f), sprite.Fill.WithAlpha(1f), fillPart);
                float a = cover * (sprite.Fill.a * fillPart + sprite.Outline.a * (1f - fillPart));
                int i = (y * w + x) * 4;
                px[i] = To8(c.r); px[i + 1] = To8(c.g); px[i + 2] = To8(c.b); px[i + 3] = To8(a);
            }
        tex.Apply();
        return tex;
    }

    static byte To8(float v) => (byte)MathF.Round(Mathf.Clamp01(v) * 255f);

    /// <summary>Signed distance in pixels (negative inside) to the shape filling the half-extents.</summary>
    static float Distance(Sprite s, Vector2[]? poly, Vector2 p, Vector2 half)
    {
        switch (s.Shape)
        {
            case SpriteShape.Rectangle: return Box(p, half, 0f);
            case SpriteShape.RoundedRectangle: return Box(p, half, Math.Clamp(s.CornerRadius, 0f, 0.5f) * 2f * MathF.Min(half.X, half.Y));
            case SpriteShape.Circle:
                {
                    float m = MathF.Min(half.X, half.Y);
                    return (new Vector2(p.X / half.X, p.Y / half.Y).Length() - 1f) * m;
                }
        }
        if (poly == null) return Box(p, half, 0f);
        // Polygons are in -1..1; measure in the scaled space so edges stay one pixel soft.
        var scaled = new Vector2(p.X / half.X, p.Y / half.Y);
        float scale = MathF.Min(half.X, half.Y);
        return PolygonDistance(poly, scaled) * scale;
    }

    static float Box(Vector2 p, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    static float PolygonDistance(Vector2[] v, Vector2 p)
    {
        float d = Vector2.DistanceSquared(p, v[0]);
        bool inside = false;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i];
            var w = p - v[i];
            if (e.LengthSquared() < 1e-12f) continue;
            var b = w - e * Mathf.Clamp01(Vector2.Dot(w, e) / Vector2.Dot(e, e));
            d = MathF.Min(d, b.LengthSquared());
            if ((v[i].Y > p.Y) != (v[j].Y > p.Y) && p.X < (v[j].X - v[i].X) * (p.Y - v[i].Y) / (v[j].Y - v[i].Y) + v[i].X)
                inside = !inside;
        }
        return inside ? -MathF.Sqrt(d) : MathF.Sqrt(d);
    }

    /// <summary>The outline of a polygon shape; rectangles, rounded rectangles and circles are measured exactly instead.</summary>
    static Vector2[]? Polygon(SpriteShape shape) => shape switch
    {
        SpriteShape.Rectangle or SpriteShape.RoundedRectangle or SpriteShape.Circle => null,
        _ => SpriteOutlines.Get(shape).Points,
    };
}
