using Engine.Core;

namespace Engine.RaylibBackend;

/// <summary>
/// What the window hands the drawing passes each frame. Both passes draw in logical pixels
/// (Screen.Width × Screen.Height, origin top-left) into the render target the window has bound, which has
/// the window's own pixels (or the logical size, for a screenshot): <see cref="PixelScale"/> pixels a logical pixel.
/// </summary>
public sealed class RaylibFrame
{
    public required Runtime Runtime { get; init; }
    public int LogicalWidth { get; init; }
    public int LogicalHeight { get; init; }
    public float PixelScale { get; init; } = 1f;
    /// <summary>Where the logical picture's top-left corner is in the target, in target pixels (the window's bars).</summary>
    public int OriginX { get; init; }
    public int OriginY { get; init; }
    /// <summary>The whole target's height in pixels (the graphics card counts rows from its bottom).</summary>
    public int TargetPixelHeight { get; init; }

    internal PixelPlacement Placement => new(PixelScale, OriginX, OriginY, TargetPixelHeight > 0 ? TargetPixelHeight : (int)MathF.Round(LogicalHeight * PixelScale));
}

/// <summary>Logical pixels to target pixels: a scale and the picture's corner, for the viewport and scissor calls.</summary>
internal readonly record struct PixelPlacement(float Scale, int OriginX, int OriginY, int TargetHeight)
{
    public int X(float logical) => OriginX + (int)MathF.Round(logical * Scale);
    public int Y(float logical) => OriginY + (int)MathF.Round(logical * Scale);

    /// <summary>A logical rectangle as the graphics card's x, y (from the bottom), width and height.</summary>
    public (int x, int y, int w, int h) Gl(float x, float y, float w, float h)
    {
        int x0 = X(x), x1 = X(x + w), y0 = Y(y), y1 = Y(y + h);
        return (x0, TargetHeight - y1, x1 - x0, y1 - y0);
    }
}
