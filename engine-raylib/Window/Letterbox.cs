using System.Numerics;

namespace Engine.RaylibBackend;

/// <summary>Where the logical picture sits in the window: scaled to fit, centred, whole pixels, bars around it.</summary>
public readonly record struct Letterbox(float X, float Y, float Scale, int LogicalWidth, int LogicalHeight)
{
    public float Width => LogicalWidth * Scale;
    public float Height => LogicalHeight * Scale;

    public static Letterbox Fit(int windowWidth, int windowHeight, int logicalWidth, int logicalHeight)
    {
        if (windowWidth <= 0 || windowHeight <= 0 || logicalWidth <= 0 || logicalHeight <= 0)
            return new Letterbox(0, 0, 1, Math.Max(1, logicalWidth), Math.Max(1, logicalHeight));
        float scale = Math.Min(windowWidth / (float)logicalWidth, windowHeight / (float)logicalHeight);
        float x = MathF.Floor((windowWidth - logicalWidth * scale) / 2f);
        float y = MathF.Floor((windowHeight - logicalHeight * scale) / 2f);
        return new Letterbox(x, y, scale, logicalWidth, logicalHeight);
    }

    /// <summary>A window point in logical pixels, clamped to the picture; <paramref name="inside"/> tells whether it was on it.</summary>
    public Vector2 WindowToLogical(Vector2 window, out bool inside)
    {
        var p = Unclamped(window);
        inside = p.X >= 0 && p.Y >= 0 && p.X < LogicalWidth && p.Y < LogicalHeight;
        return Vector2.Clamp(p, Vector2.Zero, new Vector2(LogicalWidth - 1, LogicalHeight - 1));
    }

    public Vector2 Unclamped(Vector2 window) => new((window.X - X) / Scale, (window.Y - Y) / Scale);

    public Vector2 LogicalToWindow(Vector2 logical) => new(X + logical.X * Scale, Y + logical.Y * Scale);
}
