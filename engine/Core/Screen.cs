using System.Numerics;

namespace Engine.Core;

/// <summary>
/// The logical screen the game lays out on: 1080 × 1920 portrait by default, origin top-left, y down.
/// The window scales it to fit with letter-boxing.
/// </summary>
public static class Screen
{
    public const int DefaultWidth = 1080;
    public const int DefaultHeight = 1920;

    static ScreenState S => Runtime.HasCurrent ? Runtime.Current.GetService<ScreenState>() : ScreenState.Default;

    public static int Width => S.Width;
    public static int Height => S.Height;
    public static Vector2 Size => new(S.Width, S.Height);
    /// <summary>The part of the screen free of notches and rounded corners; all of it on a desktop.</summary>
    public static Rect SafeArea => S.SafeArea ?? new Rect(0, 0, S.Width, S.Height);
    public static void SetLogicalSize(int width, int height) { S.Width = width; S.Height = height; }
    public static void SetSafeArea(Rect? area) => S.SafeArea = area;
}

public sealed class ScreenState
{
    internal static readonly ScreenState Default = new();
    public int Width { get; set; } = Screen.DefaultWidth;
    public int Height { get; set; } = Screen.DefaultHeight;
    public Rect? SafeArea { get; set; }
}

/// <summary>An axis-aligned rectangle; in screen space y grows downwards.</summary>
public struct Rect : IEquatable<Rect>
{
    public float x, y, width, height;
    public Rect(float x, float y, float width, float height) { this.x = x; this.y = y; this.width = width; this.height = height; }
    public readonly float xMin => x;
    public readonly float yMin => y;
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;
    public readonly Vector2 Position => new(x, y);
    public readonly Vector2 Size => new(width, height);
    public readonly Vector2 Center => new(x + width / 2f, y + height / 2f);
    public readonly bool Contains(Vector2 p) => p.X >= x && p.X <= x + width && p.Y >= y && p.Y <= y + height;
    public readonly bool Overlaps(Rect o) => o.xMax > xMin && o.xMin < xMax && o.yMax > yMin && o.yMin < yMax;
    public static Rect MinMax(float xMin, float yMin, float xMax, float yMax) => new(xMin, yMin, xMax - xMin, yMax - yMin);
    public readonly bool Equals(Rect o) => x == o.x && y == o.y && width == o.width && height == o.height;
    public override readonly bool Equals(object? obj) => obj is Rect r && Equals(r);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, width, height);
    public static bool operator ==(Rect a, Rect b) => a.Equals(b);
    public static bool operator !=(Rect a, Rect b) => !a.Equals(b);
    public override readonly string ToString() => $"Rect({x}, {y}, {width}, {height})";
}
