using Engine.Core;

namespace Game.Battle;

/// <summary>Holds what a possible-targets preview would need; it does nothing.</summary>
public class GetPossibleBattleTargetsAction : Component
{
    public SkillInstance? skill;
    public BattleTeamSO? playerTeam;
    public BattleTargetingManager? battleTargetingManager;
    public BattleManager? battleManager;
    public SkillManager? skillManager;
}
