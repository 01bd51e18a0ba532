using Engine.Core;

namespace Game.Battle;

/// <summary>How one target type decides whether a unit may be aimed at.</summary>
public abstract class BattleTargetImplementation : Component
{
    public SkillTargetTypeSO? targetType;

    public virtual bool IsTargetable(SkillInstance skill, IBattleUnit target, List<IBattleUnit> viableBattleUnits) => true;
}
