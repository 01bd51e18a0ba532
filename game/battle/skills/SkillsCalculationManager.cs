using Engine.Core;
using Game.Characters;

namespace Game.Battle;

/// <summary>
/// Turns a skill and its targets into numbers: the skill's power for its user, times the user's power multiplier,
/// the same for every target; each target gets its own elemental result.
/// </summary>
public class SkillsCalculationManager : Component
{
    public CharacterStatsManagerSO? statsManager;
    public ElementalAffinitiesManager? elementalAffinitiesManager;

    public SkillResultData CalculateSkillResult(SkillInstance skill, List<IBattleUnit> targets)
    {
        var data = new SkillResultData();
        var executor = skill.executor;
        var creature = executor?.GetCharacterInstance();
        float power = statsManager != null && creature != null ? statsManager.GetSkillPower(skill.skillModel, creature) : skill.GetPower();
        float result = power * (executor?.GetAttributeMultiplier(statsManager?.powerAttribute) ?? 1f);
        foreach (var target in targets)
        {
            if (target == null) continue;
            var elements = target.GetCharacterInstance()?.GetElements();
            var elemental = elementalAffinitiesManager?.GetBestOfElementalAffinityResults(skill.GetElement(), elements);
            data.AddSkillResult(target, result, elemental);
        }
        return data;
    }
}
