using Engine.Core;

namespace Game.Battle;

/// <summary>Chooses a unit's skill when nobody chooses for it.</summary>
public class SkillSelector : Component
{
    public BattleTargetingManager? battleTargetingManager;
    public List<SkillSO> healingSkills = new();

    /// <summary>
    /// A uniformly random skill of the list, healing skills left out while the unit is at full health; when only
    /// healing skills were left, the whole list is drawn from instead. None for an empty list.
    /// </summary>
    public SkillInstance? SelectRandomUsableSkill(IBattleUnit battleUnit, List<SkillInstance> possibleSkills)
    {
        if (possibleSkills.Count == 0) return null;
        var usable = possibleSkills;
        if (battleUnit.GetHealth() >= battleUnit.GetMaxHealth())
        {
            var withoutHealing = possibleSkills.Where(s => s.skillModel == null || !healingSkills.Contains(s.skillModel)).ToList();
            if (withoutHealing.Count > 0) usable = withoutHealing;
        }
        return usable[GameRandom.Range(0, usable.Count)];
    }

    public SkillInstance? SelectSkillCompatibleWithTarget(IBattleUnit targetUnit, List<SkillInstance> possibleSkills)
    {
        if (battleTargetingManager == null) return null;
        foreach (var skill in possibleSkills)
            if (battleTargetingManager.GetAllPossibleTargets(skill).Contains(targetUnit)) return skill;
        return null;
    }
}
