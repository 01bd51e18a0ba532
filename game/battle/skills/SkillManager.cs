/*
 * Runs a skill from calculation to playback and keeps cool-downs moving. ExecuteSkill computes the
 * results first, hands them to a copy of the skill's implementation, then sets the cool-down and
 * raises OnSkillExecuted without waiting for the finish callback. The two Compute methods count
 * down minor and major skills separately through CountDown.
 */
using Engine.Core;

namespace Game.Battle;

/// <summary>Starts a skill: works out its results, makes the object that plays it, and starts its cool-down at once.</summary>
public class SkillManager : Component
{
    public SkillsCalculationManager? skillCalculationManager;
    public ElementalAffinitiesManager? elementalAffinitiesManager;
    public SkillEvent OnSkillAdded = new();
    public SkillEvent OnSkillSelected = new();
    public SkillEvent OnSkillUnselected = new();
    public SkillEvent OnSkillExecuted = new();
    public SkillEvent OnSkillApplied = new();
    public SkillManagerUI? skillsManagerUI;

    public void ExecuteSkill(SkillInstance skill, List<IBattleUnit> targets, Action<SkillInstance> onSkillExecutionFinished)
    {
        // Without a calculation manager the results are empty, with no entry for any target.
        var results = skillCalculationManager?.CalculateSkillResult(skill, targets) ?? new SkillResultData();
        var template = skill.skillModel?.GetSkillImplementationTemplate();
        if (template == null)
        {
            Debug.LogError($"Skill {skill.skillModel?.id ?? "(none)"} has no implementation to play it");
            skill.SetCD();
            OnSkillExecuted.Invoke(skill);
            // With nothing to play, the finish callback is called here so the caller is not left
            // waiting; the cool-down still starts.
            onSkillExecutionFinished(skill);
            return;
        }
        var implementation = Instantiate(template);
        implementation.ExecuteSkill(results, skill, targets, onSkillExecutionFinished, _ => { });
        skill.SetCD();
        OnSkillExecuted.Invoke(skill);
    }

    public void ComputeAllMinorSkillCDs(List<IBattleUnit> charactersToUpdateCDs) => CountDown(charactersToUpdateCDs, major: false);

    public void ComputeAllMajorSkillCDs(List<IBattleUnit> charactersToUpdateCDs) => CountDown(charactersToUpdateCDs, major: true);

    /// <summary>
    /// A skill without a model counts as minor. There is no floor, so a ready skill at 0 goes to
    /// -1.
    /// </summary>
    static void CountDown(List<IBattleUnit> units, bool major)
    {
        foreach (var unit in units)
            foreach (var skill in unit.GetSkills())
                if ((skill.skillModel?.IsMajorSkill() ?? false) == major) skill.DecreaseCD();
    }

    public void AddNewSkill(SkillInstance skill)
    {
        SetupSkillUI(skill);
        OnSkillAdded.Invoke(skill);
    }

    public void SetupSkillUI(SkillInstance skill) => skillsManagerUI?.AddNewSkill(skill);

    public List<SkillInstance> GetCompatibleSkills(IBattleUnit target, List<SkillInstance> possibleSkills) => possibleSkills;
}
