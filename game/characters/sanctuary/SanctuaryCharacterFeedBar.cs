/*
 * Tweens the feed slider to a new value and, on a level-up, swells the whole bar for a moment
 * while particles play.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Game.Characters;

/// <summary>The creature panel's feed bar.</summary>
public class SanctuaryCharacterFeedBar : Component
{
    public Slider? feedSlider;
    public float animationTime = 0.3f;
    public ParticleSystem? sanctuaryCharacterParticles;

    public void SetUpSlider(float value, Action? onFinish = null)
    {
        if (feedSlider == null)
        {
            // Without a slider the callback still runs, at once, so a caller waiting for the glide
            // can go on.
            onFinish?.Invoke();
            return;
        }
        var slider = feedSlider;
        // Drops a glide still running on this slider, so that two tweens do not write its value
        // against each other.
        Tweens.Kill(slider);
        Tweens.To(() => slider.Value, v => slider.Value = v, value, animationTime).SetTarget(slider).OnComplete(() => onFinish?.Invoke());
    }

    public void MakeUpgradeLevelEffect()
    {
        Tweens.Kill(Transform);
        Transform.TweenScale(Transform.LocalScale + new Vector3(0.3f), 0.15f).SetLoops(2, LoopType.Yoyo);
        sanctuaryCharacterParticles?.Play();
    }
}
