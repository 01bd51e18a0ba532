using Engine.Core;

namespace Engine.UI;

public enum TextOverflow { Overflow, Truncate, ShrinkToFit }

/// <summary>A piece of one line: position relative to the text rectangle's top-left (Y is the glyph box top).</summary>
public readonly record struct PlacedRun(string Text, float X, float Y, float Width, float FontSize, bool Bold, Color? Color);

public sealed class TextLine
{
    public List<PlacedRun> Runs { get; } = new();
    /// <summary>Top of the line box relative to the rectangle.</summary>
    public float Y { get; internal set; }
    public float X { get; internal set; }
    public float Width { get; internal set; }
    public float Height { get; internal set; }
}

/// <summary>Lines of placed runs; what both the headless layout and the window's drawing use.</summary>
public sealed class TextLayoutResult
{
    public List<TextLine> Lines { get; } = new();
    /// <summary>The widest line.</summary>
    public float Width { get; internal set; }
    public float Height { get; internal set; }
    /// <summary>The base font size used (smaller than asked after shrink to fit).</summary>
    public float FontSize { get; internal set; }
    /// <summary>True when lines or characters were cut to fit.</summary>
    public bool Truncated { get; internal set; }
}

/// <summary>What shapes a layout, besides the runs.</summary>
public readonly record struct TextSettings(
    float FontSize,
    bool Bold = false,
    float Width = float.PositiveInfinity,
    float Height = float.PositiveInfinity,
    TextAnchor Alignment = TextAnchor.UpperLeft,
    bool Wrap = true,
    TextOverflow Overflow = TextOverflow.Overflow,
    float LineSpacing = 1f,
    float MinFontSize = 8f);
