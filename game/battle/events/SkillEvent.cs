namespace Game.Battle;

/// <summary>An event carrying one unit's skill.</summary>
public sealed class SkillEvent : BattleEvent<SkillInstance>
{
}
