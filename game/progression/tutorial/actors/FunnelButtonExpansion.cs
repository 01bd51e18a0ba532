using Engine.Core;

namespace Game.Progression;

/// <summary>On or under a real button: the rectangle the tutorial's overlay covers instead of the button's own.</summary>
public class FunnelButtonExpansion : Component
{
}
