/*
 * Plays a flame jet from the executor's spell source. The flames are moved onto the source, aimed
 * and started after timeToThrowFlames, then stopped and taken back after timeToApplySkill, just
 * before the skill applies. With the default times the results land after 1.4 seconds. Missing
 * flames change only the picture, since both waits and ApplySkill still run.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Game.Battle;

/// <summary>Flames thrown from the dragon's mouth toward the middle of the field, then the skill applies.</summary>
public class PyroclastSkillImplementation : ISkillImplementation
{
    public Vector3 skillOffset;
    public float timeToThrowFlames = 0.4f;
    public float timeToApplySkill = 1f;
    public GameObject? pyroclastParticles;
    public GameObject? impactParticlesTemplate;
    public float targetHeightOfFlames;

    public override void ExecuteSkillImplementation(SkillResultData result, SkillInstance skillInstance, List<IBattleUnit> skillTargets) =>
        StartCoroutine(Throw(skillInstance));

    IEnumerator Throw(SkillInstance skillInstance)
    {
        var source = skillInstance.executor?.GetSpellSkillsSourcePoint();
        if (pyroclastParticles != null && source != null)
        {
            // Attached before the wait, so the flames follow the source while the executor moves.
            // Without a source they stay where they are and still play.
            pyroclastParticles.Transform.SetParent(source, false);
            pyroclastParticles.Transform.LocalPosition = skillOffset;
        }
        yield return new WaitForSeconds(timeToThrowFlames);
        if (pyroclastParticles != null)
        {
            // Aimed only now, from wherever the source has got to, at a point above the world
            // origin.
            pyroclastParticles.Transform.LookAt(new Vector3(0f, targetHeightOfFlames, 0f));
            pyroclastParticles.SetActive(true);
            foreach (var p in pyroclastParticles.GetComponentsInChildren<ParticleSystem>(true)) p.Play();
        }
        yield return new WaitForSeconds(timeToApplySkill);
        if (pyroclastParticles != null)
        {
            foreach (var p in pyroclastParticles.GetComponentsInChildren<ParticleSystem>(true)) p.Stop();
            // Moved onto the dragon, the flames go with this object, not with the dragon.
            pyroclastParticles.Transform.SetParent(Transform, true);
            pyroclastParticles.SetActive(false);
        }
        // Last, because applying starts the countdown to this object's removal, and the flames
        // must be back under it by then.
        ApplySkill();
    }
}
