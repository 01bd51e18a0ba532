using Engine.Core;

namespace Engine.UI;

/// <summary>Clips the drawing and the taps of everything below it to this object's rectangle (scroll viewports).</summary>
public sealed class RectMask : Component
{
}
