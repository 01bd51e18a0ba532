/*
 * Spawns one-shot effects through FXManager at this object's position, and starts or stops a
 * separate particle system for sleeping; whatever is not assigned is skipped.
 */
using Engine.Core;
using Engine.Rendering;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>The effects of a building's display: a celebration burst from the effects pool and sleeping particles.</summary>
public class BuildingEffectsHUD : Component
{
    public VisualEffectAssetSO? celebrationEffect;
    public ParticleSystem? sleepingEffect;

    public void PlayCelebrationEffect() => PlayEffect(celebrationEffect);

    public void PlayEffect(VisualEffectAssetSO? effect)
    {
        if (effect != null) FXManager.get?.SpawnEffect(effect, Transform.Position, null);
    }

    public void PlaySleepEffect()
    {
        if (sleepingEffect == null) return;
        // Play comes after activation, since the object may be switched off; StopSleepEffect
        // leaves it active.
        sleepingEffect.GameObject.SetActive(true);
        sleepingEffect.Play();
    }

    public void StopSleepEffect() => sleepingEffect?.Stop();

    public bool IsSleeping => sleepingEffect != null && sleepingEffect.IsPlaying;
}
