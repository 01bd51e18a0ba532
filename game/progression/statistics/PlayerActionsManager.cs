using Engine.Core;

namespace Game.Progression;

/// <summary>A holder of player actions; it carries no behaviour.</summary>
public class PlayerActionsManager : Component
{
}
