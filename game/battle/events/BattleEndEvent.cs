namespace Game.Battle;

/// <summary>An event carrying the winning side.</summary>
public sealed class BattleEndEvent : BattleEvent<BattleTeamSO>
{
}
