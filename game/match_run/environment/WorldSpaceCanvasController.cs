using Engine.Core;
using Engine.Rendering;

namespace Tarvik;

/// <summary>Holds the floating score text that the end zone pops over the scoring player.</summary>
public class WorldSpaceCanvasController : Component
{
    public TextMesh? finalScoreTemplate;
}
