/*
 * Drives projectile skills by time rather than by collision. Play waits a frame, shows the
 * optional charge, calls LaunchSkill, waits timeToReachTarget and then applies the results.
 * LaunchSkill spawns the shots and gathers their end points, and the subclass's LaunchProjectile
 * only has to move them. The results are applied even when no projectile could be spawned.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace Game.Battle;

/// <summary>
/// A skill played as projectiles: an optional charge on the user, the projectiles launched from its source point
/// toward the targets, and the results applied once they have had their time to arrive.
/// </summary>
public abstract class ProjectileSkillImplementation : ISkillImplementation
{
    public GameObject? projectile;
    public float timeToReachTarget = 0.25f;
    public ProjectileTargetType targetType;
    public bool shouldLookAtTarget;
    public bool hasChargeEffect;
    public bool chargeShouldScale;
    /// <summary>
    /// Added to the charge's own scale, not a final value, because the tween is relative.
    /// </summary>
    public float chargeTargetScale;
    public float chargeTime;
    public GameObject? chargeEffect;

    public override void ExecuteSkillImplementation(SkillResultData result, SkillInstance skillInstance, List<IBattleUnit> skillTargets) =>
        StartCoroutine(Play(skillInstance, skillTargets));

    IEnumerator Play(SkillInstance skillInstance, List<IBattleUnit> skillTargets)
    {
        yield return null;
        var executor = skillInstance.executor;
        if (hasChargeEffect && executor != null)
        {
            var charge = Spawn(chargeEffect, executor.GetTransform().Position);
            if (charge != null && chargeShouldScale) charge.Transform.TweenScale(new Vector3(chargeTargetScale), chargeTime).SetRelative().SetTarget(charge.Transform);
            // The wait depends on hasChargeEffect and an executor, not on the effect itself: with
            // no chargeEffect the launch is still held back by chargeTime.
            yield return new WaitForSeconds(chargeTime);
            if (charge != null) Destroy(charge);
        }
        LaunchSkill(skillInstance, skillTargets);
        yield return new WaitForSeconds(timeToReachTarget);
        ApplySkill();
    }

    public virtual void LaunchSkill(SkillInstance skillInstance, List<IBattleUnit> skillTargets)
    {
        // Parallel lists: the shot at an index flies to the point at that index. Both are filled
        // together, and a shot that could not be spawned adds to neither.
        var projectiles = new List<GameObject>();
        var points = new List<Vector3>();
        // Without an executor the shots start from this object's own position.
        var source = skillInstance.executor?.GetSpellSkillsSourcePoint().Position ?? Transform.Position;
        if (targetType == ProjectileTargetType.SINGLE)
        {
            foreach (var target in skillTargets)
            {
                var shot = Spawn(projectile, source);
                if (shot == null) continue;
                projectiles.Add(shot);
                points.Add(target.GetSpellSkillTargetPoint().Position);
                if (shouldLookAtTarget) shot.Transform.LookAt(target.GetTransform().Position);
            }
        }
        else if (skillTargets.Count > 0)
        {
            // The average of the target points: targets at x -2, 0 and 5 give a centre at x 1. The
            // count check above keeps the division from running on an empty group.
            var centre = Vector3.Zero;
            foreach (var target in skillTargets) centre += target.GetSpellSkillTargetPoint().Position;
            centre /= skillTargets.Count;
            var shot = Spawn(projectile, source);
            if (shot != null)
            {
                projectiles.Add(shot);
                points.Add(centre);
                if (shouldLookAtTarget) shot.Transform.LookAt(centre);
            }
        }
        LaunchProjectile(projectiles, points);
    }

    public abstract void LaunchProjectile(List<GameObject> spawnedParticleSystems, List<Vector3> targetsList);
}
