/*
 * Sends each projectile along a single-jump arc to the point with the same index and destroys it
 * on landing. The base class spawns the shots, and it applies the results by its own timer, not by
 * these landings.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace Game.Battle;

/// <summary>Projectiles that arc straight to their points, growing on the way when asked.</summary>
public class DirectProjectileSkillImplementation : ProjectileSkillImplementation
{
    public Ease easingCurve = Ease.Linear;
    public float jumpForce = 1f;
    public bool shouldScaleOverTime;
    public float finalScale;

    public override void LaunchProjectile(List<GameObject> spawnedParticleSystems, List<Vector3> targetsList)
    {
        for (int i = 0; i < targetsList.Count && i < spawnedParticleSystems.Count; i++)
        {
            var shot = spawnedParticleSystems[i];
            // Relative, so finalScale is added: a shot at scale 1 with finalScale 2 arrives at
            // scale 3.
            if (shouldScaleOverTime) shot.Transform.TweenScale(new Vector3(finalScale), timeToReachTarget).SetRelative().SetTarget(shot.Transform);
            shot.Transform.TweenJump(targetsList[i], jumpForce, 1, timeToReachTarget).SetEase(easingCurve).SetTarget(shot.Transform)
                .OnComplete(() => Destroy(shot));
        }
    }
}
