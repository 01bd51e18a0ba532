/*
 * Expresses the safe area as anchors, fractions of the screen size, with zero offsets, so the
 * edges land on it when the parent spans the screen.
 */
using Engine.Core;

namespace Engine.UI;

/// <summary>Keeps a full-screen rectangle inside Screen.SafeArea (notches, rounded corners).</summary>
public sealed class SafeAreaFitter : LayoutController
{
    internal override int Phase => 0;

    internal override void ApplyLayout()
    {
        var rt = RectTransform;
        var safe = Screen.SafeArea;
        // At least 1, so a zero-sized screen cannot divide by zero.
        float w = Math.Max(1, Screen.Width), h = Math.Max(1, Screen.Height);
        rt.AnchorMin = new System.Numerics.Vector2(safe.xMin / w, safe.yMin / h);
        rt.AnchorMax = new System.Numerics.Vector2(safe.xMax / w, safe.yMax / h);
        rt.OffsetMin = System.Numerics.Vector2.Zero;
        rt.OffsetMax = System.Numerics.Vector2.Zero;
    }
}
