/*
 * Reacts to a star being touched and carries out its collection. A trigger hit that suits the
 * star's kind leads to GetStar, which announces the pickup, records it in StarsManager, starts the
 * effects and shrinks the star until HideStar deactivates it. StarsManager holds on to the run
 * star and decides when it shows again, restoring its size from shownScale.
 */
using System.Numerics;
using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tweens;
using Game.Match;

namespace Tarvik;

/// <summary>A star on the field: the ball carrier runs through the run star, a kicked ball through the kick star.</summary>
public class StarBehaviour : Component, ITriggerHandler
{
    [NonSaved] public GameEvent OnStarCollected = new();
    public StarTypeSO? starType;
    public ParticleSystem? triggerParticleSystem;
    public Material? transparentMaterial;
    public Material? normalMaterial;
    public MeshRenderer? meshStar;
    public GameObject? particles;
    /// <summary>The star's scale when shown; collecting shrinks it to nothing.</summary>
    public Vector3 shownScale = Vector3.One;

    /// <summary>
    /// SetStar ignores a star that is not of the manager's gameplayStar kind; a run star is hidden
    /// on registering unless a star round already wants it.
    /// </summary>
    protected override void Start() => StarsManager.get?.SetStar(this);

    public void OnTriggerEnter(Collider other)
    {
        var manager = StarsManager.get;
        var carrier = other.GetComponentInParent<DynamicMainCharacter>();
        if (carrier != null && manager != null && ReferenceEquals(starType, manager.gameplayStar))
        {
            // A carrier without the ball, or a placeholder, passes through and leaves the star in
            // place.
            if (!carrier.hasTheBall || carrier.isPlaceholder) return;
            GetStar();
            return;
        }
        var ball = other.GetComponentInParent<KickBallController>();
        if (ball != null && manager != null && ReferenceEquals(starType, manager.shootStar)) GetStar();
    }

    public void GetStar()
    {
        OnStarCollected.Invoke();
        StarsManager.get?.SetPickedStar(starType, true);
        if (triggerParticleSystem != null)
        {
            var burst = EngineObject.Instantiate(triggerParticleSystem);
            burst.Transform.Position = Transform.Position;
            burst.Play();
        }
        if (CheckDevice.isNewDevice()) VibrationManager.Get.LightHaptic();
        FxManager.get?.MakePickupExplosion(Transform.Position);
        // Ends any tween still running on the transform, so that it cannot compete with the shrink
        // for the scale.
        Tweens.Kill(Transform);
        Transform.TweenScale(Vector3.Zero, 1f).SetEase(Ease.OutElastic).OnComplete(HideStar);
    }

    public void SetStartStar() { }

    public void SetTransparentStar()
    {
        if (meshStar != null && transparentMaterial != null) meshStar.SharedMaterial = transparentMaterial;
        particles?.SetActive(false);
    }

    /// <summary>
    /// Restores only the look, for a retried run; activation and scale are left to StarsManager.
    /// </summary>
    public void SetNormalStar()
    {
        if (meshStar != null && normalMaterial != null) meshStar.SharedMaterial = normalMaterial;
        particles?.SetActive(true);
    }

    public StarTypeSO? GetStarType() => starType;

    public void HideStar() => GameObject.SetActive(false);
}
