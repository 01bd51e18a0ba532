/*
 * Grades one tap on a ring that shrinks toward a target ring of random size. ActivateCircle grows
 * the ring, then starts the shrink tween, whose updates run CheckShrinking and whose end runs
 * DynamicReachesZero. A tap, or a ring that has passed inside the target, goes through
 * CalculateCircleSize, which raises OnSucceedCircle with a score or OnFailedCircle with zero.
 * StopCircles is set with the first judgement and silences the later ones; an owner can also set
 * it to end the circle without a result.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Tarvik;

namespace Game.Match;

/// <summary>
/// The timing circle around a pass's receiver: a ring shrinks toward the target ring and a tap grades how close
/// the two were, in tenths of the threshold.
/// </summary>
public class ReceivePassTimingCircle : Component
{
    public Image? back;
    public Image? target;
    public Image? dynamic;
    public Image? dynamicMarker;
    public Image? dynamicPulses;
    public Transform? tapPosition;
    public Button? baseButton;
    public float sizeDynamic = 1.5f;
    public float minSizeTarget = 0.4f;
    public float maxSizeTarget = 0.8f;
    public float tresholdSuccess = 0.2f;
    public float animationDurationTarget = 0.7f;
    public float animationDurationDynamic = 0.3f;
    public float animationDurationDynamicDelayToScale = 0.3f;
    public float animationDurationDynamicDelayToAppear = 0.3f;
    public float DynamicScaleTimeToZero = 4f;
    public bool StopCircles;
    public bool startedCircle;
    public bool startedMarker;
    public bool startedTap;
    [NonSaved] public GameEvent<float> OnFailedCircle = new();
    [NonSaved] public GameEvent<float> OnSucceedCircle = new();

    protected override void Start()
    {
        baseButton?.OnClick.AddListener(CalculateCircleSize);
        float r = GameRandom.Range(minSizeTarget, maxSizeTarget);
        TimingRings.PopIn(target, new Vector3(r), animationDurationTarget);
        TimingRings.PopIn(back, Vector3.One, animationDurationTarget);
    }

    float Difference => TimingRings.Difference(dynamic, target);

    public void ActivateCircle() => StartCoroutine(ActivateCircleSequence());

    /// <summary>
    /// With the default durations the shrink begins 0.3 + 0.3 + 0.3 = 0.9 seconds after activation.
    /// startedCircle turns true only then, so earlier taps are ignored and leave the button usable.
    /// </summary>
    public IEnumerator ActivateCircleSequence()
    {
        yield return new WaitForSeconds(animationDurationDynamicDelayToAppear);
        if (dynamic == null) yield break;
        dynamic.GameObject.SetActive(true);
        dynamicPulses?.GameObject.SetActive(true);
        dynamic.Transform.TweenScale(new Vector3(sizeDynamic), animationDurationDynamic).SetEase(Ease.OutElastic);
        yield return new WaitForSeconds(animationDurationDynamic);
        yield return new WaitForSeconds(animationDurationDynamicDelayToScale);
        startedCircle = true;
        // OutSine shrinks fast at first and slowly near zero: from 1.5 over 4 seconds, the ring
        // reaches a target of scale 0.6 after about 1.64 seconds.
        dynamic.Transform.TweenScale(Vector3.Zero, DynamicScaleTimeToZero).SetEase(Ease.OutSine)
            .OnUpdate(CheckShrinking).OnComplete(DynamicReachesZero);
    }

    void CheckShrinking()
    {
        if (StopCircles) return;
        float d = Difference, t = tresholdSuccess;
        if (!startedTap && d <= t) startedTap = true;
        // The marker comes later than the success window: with a threshold of 0.2 a tap counts
        // from a difference of 0.2, but the marker and the green tint wait for about 0.133.
        if (!startedMarker && d <= t / 1.5f)
        {
            startedMarker = true;
            if (dynamicMarker != null && target != null)
            {
                dynamicMarker.Transform.LocalScale = target.Transform.LocalScale;
                dynamicMarker.GameObject.SetActive(true);
            }
            if (dynamic != null) Tweens.To(() => dynamic.Color, c => dynamic.Color = c, new Color(0f, 1f, 0f, 1f), 0.1f).SetTarget(dynamic);
        }
        // An untouched ring is judged here by the same path as a tap, without waiting for the
        // shrink to reach zero.
        if (TimingRings.PassedInside(dynamic, target, t))
        {
            if (dynamic != null) dynamic.Color = new Color(1f, 0f, 0f, 1f);
            CalculateCircleSize();
        }
    }

    public void DynamicReachesZero()
    {
        if (StopCircles) return;
        HideCircles();
        SetFailedMinigame();
    }

    /// <summary>The tap: counts once, and only while the ring shrinks.</summary>
    public void CalculateCircleSize()
    {
        if (!startedCircle || StopCircles) return;
        if (baseButton != null) baseButton.Interactable = false;
        StopCircles = true;
        HideCircles();
        // Difference is read after HideCircles, and again for the haptic and the score, so
        // HideCircles must not change the ring scales during the call itself.
        if (Difference <= tresholdSuccess) SetSucceedMinigame();
        else SetFailedMinigame();
    }

    /// <summary>A hit's score: the closer the rings, the more it brings the catch.</summary>
    public static float ScoreFor(float d, float t)
    {
        // The bounds are t/10, t/9 and so on up to t/2, so they are not evenly spaced. With t =
        // 0.2, a difference of 0.045 first fits t/4 = 0.05 and gives Scores[6] = 0.08, while 0.15
        // fits none and gives 0.02.
        for (int k = 10; k >= 2; k--)
            if (d <= t / k) return Scores[10 - k];
        return 0.02f;
    }

    static readonly float[] Scores = { 0.20f, 0.18f, 0.16f, 0.14f, 0.12f, 0.10f, 0.08f, 0.06f, 0.04f };

    public float GetScoreTap() => ScoreFor(Difference, tresholdSuccess);

    public void SetSucceedMinigame()
    {
        if (CheckDevice.isNewDevice())
        {
            if (Difference <= tresholdSuccess / 5f) Tarvik.VibrationManager.Get.HeavyHaptic();
            else Tarvik.VibrationManager.Get.LightHaptic();
        }
        OnSucceedCircle.Invoke(GetScoreTap());
    }

    public void SetFailedMinigame()
    {
        if (CheckDevice.isNewDevice()) Tarvik.VibrationManager.Get.FailureHaptic();
        OnFailedCircle.Invoke(0f);
    }

    public void HideCircles()
    {
        // Stops the green tint tween, which is bound to dynamic by SetTarget and would otherwise
        // keep writing the whole colour, alpha included, during the fade.
        if (dynamic != null) Tweens.Kill(dynamic);
        TimingRings.FadeOut(animationDurationDynamic, back, target, dynamic, dynamicMarker);
        dynamicPulses?.GameObject.SetActive(false);
    }

    public void DestroyCircle() => StartCoroutine(DestroyCircleSequence());

    public IEnumerator DestroyCircleSequence()
    {
        yield return new WaitForSeconds(1.25f);
        Destroy(GameObject);
    }
}
