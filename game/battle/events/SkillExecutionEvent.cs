namespace Game.Battle;

/// <summary>An event carrying a skill being played.</summary>
public sealed class SkillExecutionEvent : BattleEvent<SkillInstance>
{
}
