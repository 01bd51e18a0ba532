namespace Game.Battle;

/// <summary>The results of one use of a skill, one entry per target (a target listed twice keeps its last entry).</summary>
public class SkillResultData
{
    public Dictionary<IBattleUnit, SkillResult> skillResults = new();

    public void AddSkillResult(IBattleUnit target, float skillEffect, ElementalAffinityResult? appliedElementEffect) =>
        skillResults[target] = new SkillResult(skillEffect, appliedElementEffect);

    public Dictionary<IBattleUnit, SkillResult> GetSkillResult() => skillResults;
}
