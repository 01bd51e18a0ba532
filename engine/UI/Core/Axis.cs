/*
 * Lets layout code treat both directions through one path, by passing an axis instead of repeating
 * itself for x and y. The rectangle helper narrows clip areas.
 */
using Engine.Core;

namespace Engine.UI;

public enum Axis { Horizontal = 0, Vertical = 1 }

/// <summary>Nine positions inside a rectangle, used for text and child alignment.</summary>
public enum TextAnchor
{
    /// <summary>
    /// Order matters: Fraction reads the column from the remainder by 3 and the row from the
    /// quotient. LowerCenter is 7, giving 0.5 across and 1 down.
    /// </summary>
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

internal static class UiMath
{
    /// <summary>0, 0.5 or 1 along the axis for an anchor (y grows downwards).</summary>
    public static float Fraction(TextAnchor a, Axis axis) =>
        axis == Axis.Horizontal ? ((int)a % 3) * 0.5f : ((int)a / 3) * 0.5f;

    public static float Get(this System.Numerics.Vector2 v, Axis axis) => axis == Axis.Horizontal ? v.X : v.Y;

    public static System.Numerics.Vector2 With(this System.Numerics.Vector2 v, Axis axis, float value) =>
        axis == Axis.Horizontal ? new(value, v.Y) : new(v.X, value);

    public static float Size(this Rect r, Axis axis) => axis == Axis.Horizontal ? r.width : r.height;

    public static Rect Intersect(Rect? a, Rect b)
    {
        // Null means no clip so far, so b passes unchanged.
        if (a is not { } r) return b;
        float x0 = MathF.Max(r.xMin, b.xMin), y0 = MathF.Max(r.yMin, b.yMin);
        float x1 = MathF.Min(r.xMax, b.xMax), y1 = MathF.Min(r.yMax, b.yMax);
        // Rectangles that miss each other give zero size, not a negative one.
        return Rect.MinMax(x0, y0, MathF.Max(x0, x1), MathF.Max(y0, y1));
    }
}
