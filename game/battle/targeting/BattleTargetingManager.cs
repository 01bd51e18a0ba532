/*
 * Answers two separate questions: which units a skill may be aimed at, and which units it hits
 * once one is chosen. GetAllPossibleTargets filters the battle's units by team and then by the
 * implementation for the target type; GetExtraTargetsIfAny widens the chosen target to its side
 * where the type asks for it. Groups and types are recognised by reference against the two list
 * assets. The selected target is kept here with its mark on the unit.
 */
using Engine.Core;

namespace Game.Battle;

/// <summary>
/// Which units a skill may be aimed at (a side's minor units while it has any, its major units after them), and
/// which units it then hits.
/// </summary>
public class BattleTargetingManager : Component
{
    public SkillTargetGroupsListSO? skillTargetGroupsList;
    public SkillTargetTypesListSO? skillTargetTypesList;
    public BattleManager? battleManager;
    [NonSaved] public IBattleUnit? selectedTarget;
    [NonSaved] public List<BattleTargetImplementation> battleTargetImplementations = new();

    List<IBattleUnit> Units => battleManager?.GetAllBattleUnits() ?? new List<IBattleUnit>();

    protected override void OnEnable() => battleTargetImplementations = GetComponentsInChildren<BattleTargetImplementation>();

    public List<IBattleUnit> GetAllPossibleTargets(SkillInstance skill)
    {
        var executorTeam = skill.executor?.GetBattleTeam();
        var model = skill.skillModel;
        var viable = (battleManager?.GetMinorBattleUnits() ?? new List<IBattleUnit>()).Where(u => IsCompatibleWithBattleTeam(executorTeam, model, u)).ToList();
        // Majors are considered only when no compatible minor exists. For the group "all" this
        // spans both sides: one enemy minor alive keeps the majors of both sides out.
        if (viable.Count == 0)
            viable = (battleManager?.GetMajorBattleUnits() ?? new List<IBattleUnit>()).Where(u => IsCompatibleWithBattleTeam(executorTeam, model, u)).ToList();
        var implementation = GetTargetImplementation(model?.GetTargetType());
        // A type with no matching implementation leaves the viable units unfiltered.
        if (implementation == null) return viable;
        return viable.Where(u => implementation.IsTargetable(skill, u, viable)).ToList();
    }

    public List<IBattleUnit> GetExtraTargetsIfAny(SkillInstance skill, IBattleUnit target, List<IBattleUnit> unitsPool)
    {
        var type = skill.skillModel?.GetTargetType();
        // The null check matters: a missing type and an unassigned list entry are both null and
        // would otherwise match.
        if (type != null && ReferenceEquals(type, skillTargetTypesList?.singleTarget)) return new List<IBattleUnit> { target };
        if (type != null && ReferenceEquals(type, skillTargetTypesList?.multiTarget))
        {
            // The side is the target's, not the executor's. With two minors and a major there, the
            // two minors are hit; the major is hit only once no minor is left in the pool.
            var side = GetAllUnitsOfTeam(target.GetBattleTeam(), unitsPool);
            var minors = side.Where(u => !u.IsMajorDragon()).ToList();
            return minors.Count > 0 ? minors : side.Where(u => u.IsMajorDragon()).ToList();
        }
        Debug.LogError("NO AVAILABLE TARGET TYPE");
        return new List<IBattleUnit>();
    }

    public BattleTargetImplementation? GetTargetImplementation(SkillTargetTypeSO? targetType)
    {
        foreach (var implementation in battleTargetImplementations)
            if (ReferenceEquals(implementation.targetType, targetType)) return implementation;
        return null;
    }

    /// <summary>
    /// Runs once per unit, so a missing or unknown group logs an error for each one and yields no
    /// targets.
    /// </summary>
    public bool IsCompatibleWithBattleTeam(BattleTeamSO? executorTeam, SkillSO? skillModel, IBattleUnit target)
    {
        var group = skillModel?.GetTargetGroup();
        var groups = skillTargetGroupsList;
        if (group != null && ReferenceEquals(group, groups?.allies)) return ReferenceEquals(target.GetBattleTeam(), executorTeam);
        if (group != null && ReferenceEquals(group, groups?.enemies)) return !ReferenceEquals(target.GetBattleTeam(), executorTeam);
        if (group != null && ReferenceEquals(group, groups?.all)) return true;
        Debug.LogError("NULL");
        return false;
    }

    public List<IBattleUnit> GetAllUnitsOfTeam(BattleTeamSO? team, List<IBattleUnit> units) =>
        units.Where(u => ReferenceEquals(u.GetBattleTeam(), team)).ToList();

    public void UnmarkAllTargets()
    {
        foreach (var unit in Units) unit.Unmark();
    }

    public void SetSelectedTarget(IBattleUnit target)
    {
        selectedTarget = target;
        // Clears every unit first, so only the new target ends up marked.
        foreach (var unit in Units) unit.UnmarkTargetable();
        target.MarkTargetable();
    }

    public void UnselectTarget()
    {
        selectedTarget = null;
        foreach (var unit in Units) unit.UnmarkTargetable();
    }

    public IBattleUnit? GetSelectedTarget() => selectedTarget;
}
