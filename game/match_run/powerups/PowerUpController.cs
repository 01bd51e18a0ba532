using Engine.Core;
using Engine.Physics;
using Engine.Rendering;
using Game.Foundation;

namespace Tarvik;

/// <summary>A pick-up on the field: the ball carrier collects it by running through it, once.</summary>
public abstract class PowerUpController : Component, ITriggerHandler
{
    [NonSaved] public GameEvent<PowerUpController> OnTriggered = new();
    public ParticleSystem? triggerParticleSystem;
    public VisualEffectAssetSO? _triggerParticleSystem;
    public bool triggered;
    public bool persistOnTouch;

    public abstract void ExecutePowerUp(CharacterController character);

    protected override void OnEnable()
    {
        var trigger = GetComponent<Collider>();
        if (trigger == null) return;
        trigger.Enabled = true;
        trigger.IsTrigger = true;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (triggered) return;
        var character = other.GetComponentInParent<CharacterController>();
        // Only the player who holds the ball collects it; a receiver still waiting for the pass runs through.
        if (character == null || character.DynamicCharacter is not { hasTheBall: true }) return;
        ExecutePowerUp(character);
        OnTriggered.Invoke(this);
        // The pool plays the copy it spawns; the system it hands back is an earlier spawn's and is left alone.
        if (triggerParticleSystem != null) FXManager.get?.SpawnEffect(_triggerParticleSystem, Transform.Position, null);
        if (CheckDevice.isNewDevice()) VibrationManager.Get.LightHaptic();
        triggered = true;
        FxManager.get?.MakePickupExplosion(Transform.Position);
        if (!persistOnTouch) GameObject.SetActive(false);
    }
}
