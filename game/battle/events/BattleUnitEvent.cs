namespace Game.Battle;

/// <summary>An event carrying one battle unit.</summary>
public sealed class BattleUnitEvent : BattleEvent<IBattleUnit>
{
}
