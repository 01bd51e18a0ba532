/*
 * Eases the slider towards a target handed in from outside, and plays the reward popup.
 * SetupSlider stores the target and limit, and Update moves the bar.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Economy;

namespace Game.Characters;

/// <summary>The stroking gauge on screen, easing towards the stage object's gauge, and the "+" popup of a reward.</summary>
public class SanctuaryCharacterCaressGUI : Component
{
    public Slider? slider;
    public float targetValue;
    public float timeAlive = 2f;
    public ResourceAmountPanel? resourcePanel;

    protected override void Update()
    {
        // Covers a fifth of the remaining gap each frame: from 0 towards 1 it reads 0.2, 0.36,
        // 0.488. The pace therefore follows the frame rate.
        if (slider != null) slider.Value += (targetValue - slider.Value) * 0.2f;
    }

    public void SetupSlider(float value, float maxValue)
    {
        targetValue = value;
        if (slider != null) slider.MaxValue = maxValue;
    }

    public void ShowPlusOne(Specification specification)
    {
        if (resourcePanel == null) return;
        // Stops a popup still playing, whose ending would otherwise hide the new one early.
        StopAllCoroutines();
        StartCoroutine(PlusOne(resourcePanel, specification));
    }

    IEnumerator PlusOne(ResourceAmountPanel popup, Specification specification)
    {
        var t = popup.Transform;
        popup.GameObject.SetActive(true);
        popup.Setup(specification);
        // Stopping the coroutine need not stop its tween, so any left on this transform is ended
        // before the scale is reset.
        Tweens.Kill(t);
        t.LocalScale = Vector3.Zero;
        yield return t.TweenScale(Vector3.One, 0.7f).SetEase(Ease.OutElastic);
        yield return new WaitForSeconds(timeAlive);
        yield return t.TweenScale(Vector3.Zero, 0.3f);
        popup.GameObject.SetActive(false);
    }
}
