using Engine.Core;

namespace Engine.RaylibBackend;

/// <summary>
/// What the window hands the drawing passes each frame. Both passes draw in logical pixels
/// (Screen.Width × Screen.Height, origin top-left) into the logical render target the window has bound;
/// the window then scales that picture to fit, letter-boxed.
/// </summary>
public sealed class RaylibFrame
{
    public required Runtime Runtime { get; init; }
    public int LogicalWidth { get; init; }
    public int LogicalHeight { get; init; }
}
