using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;

namespace Game.CityInterface;

/// <summary>
/// What a building dropped by the meteor rain falls with: the meteor and the dust at impact. The building stays
/// hidden while the meteor falls and pops up, bouncing, when it lands.
/// </summary>
public class MeteorData
{
    public IBuildingAvatar? buildingAvatar;
    public GameObject? meteorObject;
    public ParticleSystem? collissionParticles;
    public float _meteorDuration = 1.6f;
    public float _initialSkyDistance = 6f;

    public void PlayMetheorEffect(Action? onFinish = null)
    {
        if (buildingAvatar == null || meteorObject == null || collissionParticles == null)
        {
            Debug.LogError("BuildingAVatar: " + (buildingAvatar?.ToString() ?? ""));
            Debug.LogError("Meteor Object: " + (meteorObject?.ToString() ?? ""));
            Debug.LogError("Collission particles: " + (collissionParticles?.ToString() ?? ""));
            onFinish?.Invoke();
            return;
        }
        var avatar = buildingAvatar;
        var meteor = meteorObject.Transform;
        var particles = collissionParticles;
        // The idle bounce is a frame system, not a tween: it must stop too or it would keep the model shown.
        avatar.DeactivateBounce();
        avatar.BlockBounceActivation();
        avatar.Transform.LocalScale = Vector3.Zero;

        var landing = avatar.Transform.Position;
        meteor.Position = landing + new Vector3(0f, _initialSkyDistance, 0f);
        meteor.LocalScale = Vector3.Zero;
        meteorObject.SetActive(true);
        Tween? pulse = null;
        meteor.TweenScale(Vector3.One, 0.1f).OnComplete(() =>
        {
            if (!EngineObject.IsAlive(meteor.GameObject)) return;
            pulse = meteor.TweenScale(new Vector3(0.2f), 0.15f).SetRelative().SetLoops(-1, LoopType.Yoyo);
        });
        meteor.TweenMove(landing, _meteorDuration).SetEase(Ease.Linear).OnComplete(() =>
        {
            pulse?.Kill();
            if (EngineObject.IsAlive(particles)) particles.Play();
            if (EngineObject.IsAlive(avatar))
            {
                avatar.UnblockBounceActivation();
                avatar.ActivateBounce();
            }
            if (EngineObject.IsAlive(meteor.GameObject)) meteor.GameObject.SetActive(false);
            onFinish?.Invoke();
        });
    }
}
