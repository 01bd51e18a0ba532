namespace Game.Battle;

/// <summary>One target; any viable unit will do (its formation-order rule is kept but not consulted).</summary>
public class SingleTargetImplementation : BattleTargetImplementation
{
    public List<BattleSlotTypeSO> battleFormationPriorities = new();

    public override bool IsTargetable(SkillInstance skill, IBattleUnit target, List<IBattleUnit> viableBattleUnits) => true;

    /// <summary>Targetable when it stands on the first slot type of the priorities that any viable unit stands on.</summary>
    public bool IsTargetableDependingOnFormationOrder(IBattleUnit target, List<IBattleUnit> viableBattleUnits)
    {
        foreach (var slotType in battleFormationPriorities)
        {
            var found = viableBattleUnits.Where(u => ReferenceEquals(u.GetBattleFormation()?.GetSlotType(), slotType)).ToList();
            if (found.Count > 0) return found.Contains(target);
        }
        return false;
    }
}
