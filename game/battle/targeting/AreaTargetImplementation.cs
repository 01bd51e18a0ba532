namespace Game.Battle;

/// <summary>A group of targets; any viable unit may be the one aimed at.</summary>
public class AreaTargetImplementation : BattleTargetImplementation
{
    public override bool IsTargetable(SkillInstance skill, IBattleUnit target, List<IBattleUnit> viableBattleUnits) => true;
}
