using Engine.Core;

namespace Game.Match;

/// <summary>Marks the opponent's side of a match scene.</summary>
public class OpponentsGameplayManager : Component
{
}
