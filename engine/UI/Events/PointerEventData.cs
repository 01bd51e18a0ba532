using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// The pointer as a handler sees it. Positions are in the pixels of the receiving widget's canvas (the
/// screen for screen-space canvases), the same space as <see cref="RectTransform.Rect"/>.
/// </summary>
public sealed class PointerEventData
{
    public Vector2 ScreenPosition { get; internal set; }
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    /// <summary>Movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }
    public GameObject? PointerEnter { get; internal set; }
    /// <summary>The object that got the press.</summary>
    public GameObject? PointerPress { get; internal set; }
    /// <summary>The object that is being dragged.</summary>
    public GameObject? PointerDrag { get; internal set; }
    /// <summary>The topmost object under the pointer when it went down.</summary>
    public GameObject? PressRaycast { get; internal set; }
    public bool IsDragging { get; internal set; }
    public float PressTime { get; internal set; }
    /// <summary>Set to false in a press handler to start dragging at the first movement (sliders, sticks).</summary>
    public bool UseDragThreshold { get; set; } = true;

    internal bool passDrag;

    /// <summary>Called from OnBeginDrag: this object declines the drag, the nearest drag handler above takes it.</summary>
    public void PassDragToParent() => passDrag = true;
}
