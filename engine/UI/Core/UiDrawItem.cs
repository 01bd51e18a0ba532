using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>One widget to draw: its rectangle (canvas pixels), layout-to-canvas scale, group alpha and mask clip.</summary>
public readonly record struct UiDrawItem(Graphic Graphic, Rect Rect, Vector2 Scale, float Alpha, Rect? Clip);
