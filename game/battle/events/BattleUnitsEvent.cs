namespace Game.Battle;

/// <summary>An event carrying a list of battle units.</summary>
public sealed class BattleUnitsEvent : BattleEvent<List<IBattleUnit>>
{
}
