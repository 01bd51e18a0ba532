using Engine.Core;

namespace Game.Foundation;

/// <summary>A developer tool the "Dev tools" window lists under its name.</summary>
public interface IDevTool
{
    /// <summary>Draws the tool's controls (the rectangle is always empty).</summary>
    void DrawTool(Rect currentRect);

    string GetToolName();
}
