/*
 * Checks at a fixed period whether the button is already pulsing and starts an endless pulse if
 * not; a click stops it until a later check.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Characters;

/// <summary>Makes the intro's next button pulse when it has not been used for a while.</summary>
public class IntroButtonHighlight : Component
{
    public Button? higlightedButton;
    public Transform? targetTransform;
    public float checkPeriod = 5f;
    public float timeDuration = 0.3f;
    /// <summary>
    /// Added to the scale on each axis, not multiplied: 0.08 takes a scale of 1 to 1.08.
    /// </summary>
    public float extraAmount = 2f;
    public bool isHiglighted;

    protected override void OnEnable() => StartCoroutine(CheckHiglight());

    protected override void Start() => higlightedButton?.OnClick.AddListener(StopHiglight);

    public IEnumerator CheckHiglight()
    {
        while (true)
        {
            yield return new WaitForSeconds(checkPeriod);
            if (!isHiglighted) Higlight();
        }
    }

    public void Higlight()
    {
        if (targetTransform == null) return;
        isHiglighted = true;
        var scale = targetTransform.LocalScale;
        targetTransform.TweenScale(scale + new Vector3(extraAmount), timeDuration).SetLoops(-1, LoopType.Yoyo);
    }

    public void StopHiglight()
    {
        isHiglighted = false;
        if (targetTransform == null) return;
        // Killed first, or the endless tween would overwrite the scale set next. The target's
        // resting scale must be 1, as that is what it returns to.
        Tweens.Kill(targetTransform);
        targetTransform.LocalScale = Vector3.One;
    }
}
