using Engine.Core;


namespace Tarvik;

/// <summary>The defenders' emoji bubbles; the defenders fill it in.</summary>
public class EmojiBubbleController : Component
{
}
