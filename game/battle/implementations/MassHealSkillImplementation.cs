using System.Collections;
using Engine.Core;
using Engine.Tweens;

namespace Game.Battle;

/// <summary>A pulse on the healer and a drop of healing to each target; the first landing applies the skill.</summary>
public class MassHealSkillImplementation : ISkillImplementation
{
    /// <summary>Seconds after the drops should have landed at which the skill applies anyway.</summary>
    public const float LandingGrace = 3f;

    public float projectileDuration = 0.6f;
    public GameObject? healPulse;
    public GameObject? healProjectil;
    public bool executionFinished;

    public override void ExecuteSkillImplementation(SkillResultData result, SkillInstance skillInstance, List<IBattleUnit> skillTargets)
    {
        var from = skillInstance.executor?.GetTransform().Position ?? Transform.Position;
        if (healPulse != null)
        {
            var pulse = Instantiate(healPulse, from, System.Numerics.Quaternion.Identity);
            pulse.SetActive(true);
            // Without a parent it would outlive the skill.
            Tweens.Delay(delayedDeleteAfterApplied + projectileDuration, () => { if (IsAlive(pulse)) Destroy(pulse); });
        }
        foreach (var target in skillTargets)
        {
            if (healProjectil == null) break;
            var drop = Instantiate(healProjectil, from, System.Numerics.Quaternion.Identity);
            drop.SetActive(true);
            drop.Transform.TweenJump(target.GetTransform().Position, 1f, 1, projectileDuration).SetEase(Ease.OutQuad).SetTarget(drop.Transform).OnComplete(() =>
            {
                executionFinished = true;
                if (IsAlive(drop)) Destroy(drop);
            });
        }
        StartCoroutine(ApplyOnLanding());
    }

    IEnumerator ApplyOnLanding()
    {
        float waited = 0f;
        while (!executionFinished && waited < projectileDuration + LandingGrace)
        {
            waited += Time.DeltaTime;
            yield return null;
        }
        ApplySkill();
    }
}
