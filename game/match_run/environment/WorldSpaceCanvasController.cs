using Engine.Core;


namespace Tarvik;

/// <summary>The field's world-space canvas; the end-zone popups fill it in.</summary>
public class WorldSpaceCanvasController : Component
{
}
