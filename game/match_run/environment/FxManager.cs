/*
 * Spawns the match's visual effects by two paths that share this singleton's template and asset
 * fields. Most Make methods pass a template to Copy, which instantiates it, plays it and schedules
 * its removal unless it loops. The stun, pickup and global smoke methods go through Pooled
 * instead, which hands an asset to FXManager. The ground hole takes neither path, being a sprite
 * that grows by a tween. An unset template or asset means no effect rather than an error, so
 * callers that keep a returned system must accept null.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Game.Foundation;

namespace Tarvik;

/// <summary>
/// The running match's particle factory: copies of its templates at a world position, or pooled effects through
/// the effect service.
/// </summary>
public class FxManager : Singleton<FxManager>
{
    public ParticleSystem? enemyKickedTrail;
    public SpriteRenderer? brokenGround;
    /// <summary>The ease of a knocked-away defender's flight.</summary>
    public ParticleCurve? kickflipAnimation;
    public ParticleSystem? enemyStunParticles;
    public ParticleSystem? goalEnterEffect;
    public ParticleSystem? startPickUpExplosion;
    public ParticleSystem? coinsExplosionParticles;
    public ParticleSystem? pressEffects;
    public GameObject? debugAura;
    public ParticleSystem? deathEffects;
    public ParticleSystem? heartCharacterParticles;
    public ParticleSystem? transitionHeartParticles;
    public ParticleSystem? bounceSplash;
    public ParticleSystem? moneyExplosion;
    public ParticleSystem? webImpact;
    public ParticleSystem? extraEffectFragment;
    public ParticleSystem? startTrail;
    public Color shiningItemsColor = Color.White;
    public ParticleColorGradient? shiningTrailGradient;
    public ParticleSystem? normalFeedback;
    public ParticleSystem? perfectFeedback;
    public ParticleSystem? individualFightSmoke;
    public ParticleSystem? globalFightSmoke;
    /// <summary>
    /// Assets for Pooled; the stun and pickup methods read these, not the similarly named
    /// ParticleSystem templates above.
    /// </summary>
    public VisualEffectAssetSO? _fightingSmoke;
    public VisualEffectAssetSO? _stunParticles;
    public VisualEffectAssetSO? _startPickUpExplosion;

    // A copy plays to its own end and then goes.
    static ParticleSystem? Copy(ParticleSystem? template, Vector3 position, Transform? parent = null)
    {
        if (template == null) return null;
        // The copy keeps the template's own rotation; only position and parent come from the
        // caller.
        var copy = EngineObject.Instantiate(template.GameObject, position, template.Transform.Rotation, parent).GetComponent<ParticleSystem>()!;
        copy.GameObject.SetActive(true);
        copy.Play();
        var go = copy.GameObject;
        // The wait covers the last particle: emission may go on for the whole duration, and a
        // particle born at its end still lives up to the longest start lifetime. With a duration
        // of 1 and a maximum lifetime of 0.5, the copy goes after 1.6 seconds. A looping system
        // has no such end, so it gets no timer and whoever holds it decides when it goes.
        if (!copy.Loop) Tweens.Delay(copy.Duration + copy.StartLifetime.Max + 0.1f, () => Destroy(go)).SetTarget(go.Transform);
        return copy;
    }

    /// <summary>
    /// Returns null when the asset is unset or no FXManager exists. No removal is scheduled here,
    /// unlike in Copy.
    /// </summary>
    static ParticleSystem? Pooled(VisualEffectAssetSO? asset, Vector3 position) =>
        asset == null ? null : FXManager.get?.SpawnEffect(asset, position, null);

    /// <summary>The burst at the ball when a pass is caught well, brighter when perfectly.</summary>
    public ParticleSystem? MakeReceptionBurst(Vector3 position, bool perfect) => Copy(perfect ? perfectFeedback : normalFeedback, position);

    public ParticleSystem? MakeKickedEnemyTrail(Vector3 position) => Copy(enemyKickedTrail, position);

    public ParticleSystem? MakeEnemyStunParticles(Vector3 position) => Pooled(_stunParticles, position);

    public void MakeGroundHole(Vector3 position)
    {
        if (brokenGround == null) return;
        var hole = EngineObject.Instantiate(brokenGround.GameObject, position, brokenGround.Transform.Rotation);
        hole.SetActive(true);
        // Read the full size before zeroing the scale, since it is the tween's goal; swapped, the
        // hole would grow from zero to zero and stay invisible.
        var scale = hole.Transform.LocalScale;
        hole.Transform.LocalScale = Vector3.Zero;
        hole.Transform.TweenScale(scale, 0.1f);
    }

    public void MakePickupExplosion(Vector3 position) => Pooled(_startPickUpExplosion, position);

    /// <summary>
    /// Parenting the copy makes the trail follow the object it is given.
    /// </summary>
    public void MakeStarTrail(Vector3 position, Transform parent) => Copy(startTrail, position, parent);

    public ParticleSystem? MakeDeathExplosion(Vector3 position) => Copy(deathEffects, position);

    public ParticleSystem? MakeBounceSplash(Vector3 position) => Copy(bounceSplash, position);

    public void MakePressEffects(Vector3 position) => Copy(pressEffects, position);

    public void MakeGoalEnterExplosion(Vector3 position) => Copy(goalEnterEffect, position);

    public void MakePerfectFeedbackParticles(Vector3 position) => Copy(perfectFeedback, position);

    public void MakeNormalFeedbackParticles(Vector3 position) => Copy(normalFeedback, position);

    public ParticleSystem? MakeIndividualFightSmoke(Vector3 position) => Copy(individualFightSmoke, position);

    public void MakeGlobalFightSmoke(Vector3 position) => Pooled(_fightingSmoke, position);
}
