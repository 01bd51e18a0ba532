using Engine.Core;

namespace Game;

/// <summary>Marks the opponent's side of a match scene.</summary>
public class OpponentsGameplayManager : Component
{
}
