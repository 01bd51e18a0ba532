using Engine.Core;

namespace Game.Progression;

/// <summary>A player action with its completion event; it carries no behaviour.</summary>
public class IPlayerAction : Component
{
    [NonSaved] public GameEvent OnActionCompleted = new();
}
