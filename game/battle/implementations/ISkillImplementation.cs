/*
 * Runs one use of a skill, from its staging to the removal of its object. ExecuteSkill stores the
 * result, the skill and the targets, subscribes the two callbacks and hands over to the subclass,
 * which plays its staging and has to call ApplySkill at the end. ApplySkill changes the targets'
 * health, shows the feedback and starts the delayed removal. Without that call the callbacks stay
 * silent and the object is not removed.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.Foundation;

namespace Game.Battle;

/// <summary>
/// The object that plays one use of a skill and then applies its numbers to the targets with their feedback; it
/// goes a moment after applying, with everything it spawned.
/// </summary>
public abstract class ISkillImplementation : Component
{
    public BattleDataSO? _battleData;
    public GameObject? defaultImpactParticles;
    public float delayedDeleteAfterApplied = 1.5f;
    public SkillExecutionEvent OnSkillExecutionFinished = new();
    public SkillExecutionEvent OnSkillApplied = new();
    [NonSaved] public SkillResultData? skillResult;
    [NonSaved] public SkillInstance? skill;
    [NonSaved] public List<IBattleUnit> targets = new();

    public void ExecuteSkill(SkillResultData result, SkillInstance skillInstance, List<IBattleUnit> skillTargets,
        Action<SkillInstance> onSkillExecutionFinished, Action<SkillInstance> onSkillApplied)
    {
        skillResult = result;
        skill = skillInstance;
        targets = skillTargets;
        // Subscribed before the staging starts, because a subclass may call ApplySkill at once,
        // inside ExecuteSkillImplementation.
        OnSkillExecutionFinished.AddListener(onSkillExecutionFinished);
        OnSkillApplied.AddListener(onSkillApplied);
        ExecuteSkillImplementation(result, skillInstance, skillTargets);
    }

    public abstract void ExecuteSkillImplementation(SkillResultData result, SkillInstance skillInstance, List<IBattleUnit> skillTargets);

    public SkillResultData? SkillResultData => skillResult;

    [NonSaved] bool _applied;

    /// <summary>Applies once: a staging's time-out and its late end are one application.</summary>
    public void ApplySkill()
    {
        if (skill == null || _applied) return;
        // Set before the events, so a listener that leads back into ApplySkill stops at the check
        // above.
        _applied = true;
        // Listeners of this event run before the health changes below; those of
        // OnSkillExecutionFinished run after them.
        OnSkillApplied.Invoke(skill);
        ApplySkillResult();
        OnSkillExecutionFinished.Invoke(skill);
    }

    void ApplySkillResult()
    {
        var results = skillResult?.GetSkillResult();
        foreach (var target in targets)
        {
            // A target without an entry in the results gets neither a health change nor feedback.
            if (results == null || !results.TryGetValue(target, out var entry)) continue;
            if (skill!.IsSupportSkill())
            {
                target.ModifyHealth(entry.result);
                target.ShowHealthFeedback(MathF.Truncate(entry.result), _battleData?.supportDamageCategory?.GetColor() ?? Color.White, null);
                VibrationManager.Light();
                continue;
            }
            var category = entry.elementalAffinityResult?.elementalMultiplier;
            if (category != null)
            {
                float m = category.GetMultiplier();
                // With a multiplier of 1.5 and a result of 25 the health falls by the full 37.5,
                // while the floating number is cut toward zero and reads -37.
                float damage = m * entry.result;
                target.ModifyHealth(-damage);
                target.ShowHealthFeedback(MathF.Truncate(-damage), category.GetColor(), new ElementMultiplierUIData { message = category.GetMessage() });
                if (m > 1f) VibrationManager.Medium();
                else VibrationManager.Light();
                Spawn(category.GetImpactParticles(), target);
                Spawn(category.GetFeedbackParticles(), target);
            }
            else
            {
                target.ModifyHealth(-entry.result);
                target.ShowHealthFeedback(MathF.Truncate(-entry.result), _battleData?.normalDamageCategory?.GetColor() ?? Color.White, null);
                VibrationManager.Light();
            }
            // Damage only: the support branch has already moved on to the next target. It comes in
            // addition to the category's own particles.
            Spawn(defaultImpactParticles, target);
        }
        // Outside the loop, so the object is removed even when there were no results or targets.
        StartCoroutine(DeleteLater());
    }

    IEnumerator DeleteLater()
    {
        yield return new WaitForSeconds(delayedDeleteAfterApplied);
        Destroy(GameObject);
    }

    /// <summary>A particle template played as a child of this object at the target's position; nothing for none.</summary>
    protected GameObject? Spawn(GameObject? template, IBattleUnit target) => Spawn(template, target.GetTransform().Position);

    protected GameObject? Spawn(GameObject? template, Vector3 position)
    {
        if (template == null) return null;
        // Parented to this object so that destroying it also removes the effect.
        var copy = Instantiate(template, position, Quaternion.Identity, Transform);
        copy.SetActive(true);
        foreach (var p in copy.GetComponentsInChildren<ParticleSystem>(true)) p.Play();
        return copy;
    }
}
