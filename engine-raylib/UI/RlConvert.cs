/*
 * Converts float colours and rectangles to Raylib's types and intersects rectangles for Scissor's
 * nested clips.
 */
using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>Engine colours and rectangles in Raylib's types.</summary>
internal static class RlConvert
{
    public static Raylib_cs.Color ToRl(this Engine.Core.Color c) => new(To8(c.r), To8(c.g), To8(c.b), To8(c.a));

    public static Raylib_cs.Color ToRl(this Engine.Core.Color c, float alpha) => new(To8(c.r), To8(c.g), To8(c.b), To8(c.a * alpha));

    public static Rectangle ToRl(this Engine.Core.Rect r) => new(r.x, r.y, r.width, r.height);

    /// <summary>
    /// Clamping comes first so that 1.2 becomes 255 and does not overflow the byte.
    /// </summary>
    static byte To8(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);

    public static Engine.Core.Rect Intersect(Engine.Core.Rect a, Engine.Core.Rect b)
    {
        float x0 = MathF.Max(a.xMin, b.xMin), y0 = MathF.Max(a.yMin, b.yMin);
        float x1 = MathF.Min(a.xMax, b.xMax), y1 = MathF.Min(a.yMax, b.yMax);
        // Rectangles that do not meet give zero size, not a negative one: 0 to 10 and 20 to 30
        // become 20 to 20.
        return Engine.Core.Rect.MinMax(x0, y0, MathF.Max(x0, x1), MathF.Max(y0, y1));
    }
}
