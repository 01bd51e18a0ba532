/*
 * Holds the four edge paddings of a layout group and reads them by axis: Start is the inset before
 * the first child, Total is what the inner size loses.
 */
namespace Engine.UI;

/// <summary>Padding inside a layout group, in pixels.</summary>
public sealed class RectOffset
{
    public float Left, Right, Top, Bottom;

    public RectOffset() { }
    public RectOffset(float all) { Left = Right = Top = Bottom = all; }
    public RectOffset(float left, float right, float top, float bottom) { Left = left; Right = right; Top = top; Bottom = bottom; }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
    internal float Start(Axis axis) => axis == Axis.Horizontal ? Left : Top;
    internal float Total(Axis axis) => axis == Axis.Horizontal ? Horizontal : Vertical;
}
