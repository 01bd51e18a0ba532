/*
 * Plays projectiles in two equal legs, straight up and then down onto the first target point. The
 * shots are not destroyed here; the base class spawned them as children, so they go with its
 * object.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace Game.Battle;

/// <summary>Projectiles that rise out of sight and fall on the first point.</summary>
public class FromSkyProjectileSkillImplementation : ProjectileSkillImplementation
{
    public float fallDistance;
    public float fallDelay;

    public override void LaunchProjectile(List<GameObject> spawnedParticleSystems, List<Vector3> targetsList)
    {
        if (targetsList.Count == 0) return;
        var point = targetsList[0];
        // With timeToReachTarget 1 and fallDelay 1 each leg lasts 0.5. The floor keeps the
        // duration positive when fallDelay is twice the reach time or more.
        float leg = MathF.Max(0.01f, timeToReachTarget - fallDelay * 0.5f);
        foreach (var shot in spawnedParticleSystems)
        {
            var t = shot.Transform;
            t.TweenMove(t.Position + new Vector3(0f, fallDistance, 0f), leg).SetTarget(t).OnComplete(() =>
            {
                t.Position = new Vector3(point.X, t.Position.Y, point.Z);
                t.TweenMove(point, leg).SetTarget(t);
            });
        }
    }
}
