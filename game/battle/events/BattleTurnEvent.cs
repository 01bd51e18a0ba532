namespace Game.Battle;

/// <summary>An event carrying one unit's turn.</summary>
public sealed class BattleTurnEvent : BattleEvent<BattleTurn>
{
}
