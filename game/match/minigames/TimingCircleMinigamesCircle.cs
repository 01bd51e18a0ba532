/*
 * Plays one circle of a timing run and reports a hit, a star hit or a miss to the minigame that
 * spawned it. ActivateCircle opens the circle to taps and then grows and shrinks the ring;
 * CheckShrinking follows each step of the shrink. A tap, a ring that passed inside the target and
 * a ring that reached zero all lead to SetSucceedMinigame or SetFailedMinigame. StopCircles lets
 * only the first of them through, which matters because TimingCinematicMinigame ends its run by
 * counting one result per circle.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Tarvik;

namespace Game.Match;

/// <summary>
/// A circle of the cinematic timing minigame: a ring shrinks toward a target ring and a tap within the threshold
/// is a hit; one circle of a run may carry the level's circles star.
/// </summary>
public class TimingCircleMinigamesCircle : Component
{
    public TimingCinematicMinigameTypeSO? CircleType;
    public Image? back;
    public Image? target;
    public Image? dynamic;
    public Image? dynamicMarker;
    public GameObject? star;
    public Image? starFilled;
    public Image? starFaded;
    public Button? baseButton;
    public GameObject? successParticles;
    public GameObject? successPerfectParticles;
    public GameObject? errorParticlesSlow;
    public GameObject? errorParticlesFast;
    public GameObject? tapParticles;
    public float sizeDynamic = 1.5f;
    public float minSizeTarget = 0.4f;
    public float maxSizeTarget = 0.8f;
    public float tresholdSuccess = 0.2f;
    public float animationDurationTarget = 0.7f;
    public float animationDurationDynamic = 0.3f;
    public float animationDurationDynamicDelayToScale = 0.3f;
    public float animationDurationDynamicDelayToAppear = 0.3f;
    public float DynamicScaleTimeToZero = 4f;
    public bool starCircle;
    /// <summary>
    /// Set on the first judgement, and also by MissLeftCircles, which counts the miss itself; no
    /// event may follow from this circle after that.
    /// </summary>
    public bool StopCircles;
    public bool startedCircle;
    public bool startedMarker;
    public bool startedTap;
    [NonSaved] public GameEvent OnFailedCircle = new();
    [NonSaved] public GameEvent OnSucceedCircle = new();
    [NonSaved] public GameEvent OnSucceedStarCircle = new();

    protected override void Start()
    {
        baseButton?.OnClick.AddListener(CalculateCircleSize);
        // The target size differs from circle to circle, so the moment at which the rings meet
        // does too.
        float r = GameRandom.Range(minSizeTarget, maxSizeTarget);
        TimingRings.PopIn(target, new Vector3(r), animationDurationTarget);
        TimingRings.PopIn(back, Vector3.One, animationDurationTarget);
    }

    float Difference => TimingRings.Difference(dynamic, target);

    public TimingCinematicMinigameTypeSO? GetCircleType() => CircleType;

    public bool GetStartedCircle() => startedCircle;

    public void ActivateCircle() => StartCoroutine(ActivateCircleSequence());

    /// <summary>Taps count from the first moment, so a tap before the ring shows is judged against its size then.</summary>
    public IEnumerator ActivateCircleSequence()
    {
        startedCircle = true;
        yield return new WaitForSeconds(animationDurationDynamicDelayToAppear);
        if (dynamic == null) yield break;
        dynamic.GameObject.SetActive(true);
        dynamic.Transform.TweenScale(new Vector3(sizeDynamic), animationDurationDynamic).SetEase(Ease.OutElastic);
        yield return new WaitForSeconds(animationDurationDynamic);
        yield return new WaitForSeconds(animationDurationDynamicDelayToScale);
        // Both callbacks return once StopCircles is set, so a shrink still running after a tap
        // cannot raise a second result.
        dynamic.Transform.TweenScale(Vector3.Zero, DynamicScaleTimeToZero).SetEase(Ease.OutSine)
            .OnUpdate(CheckShrinking).OnComplete(DynamicReachesZero);
    }

    void CheckShrinking()
    {
        if (StopCircles) return;
        float d = Difference, t = tresholdSuccess;
        // startedTap limits the tap effect to one spawn, at the first update where a tap would be
        // a hit. With the default threshold that is a difference of 0.2, and the marker below
        // follows at about 0.133.
        if (!startedTap && d <= t)
        {
            startedTap = true;
            TimingRings.Spawn(tapParticles, Transform);
        }
        if (!startedMarker && d <= t / 1.5f)
        {
            startedMarker = true;
            if (dynamicMarker != null && target != null)
            {
                // The target's scale was drawn at random in Start, so the marker copies it to lie
                // exactly over the target.
                dynamicMarker.Transform.LocalScale = target.Transform.LocalScale;
                dynamicMarker.GameObject.SetActive(true);
            }
        }
        if (TimingRings.PassedInside(dynamic, target, t)) CalculateCircleSize();
    }

    public void DynamicReachesZero()
    {
        if (StopCircles) return;
        HideCircles();
        SetFailedMinigame();
    }

    /// <summary>The tap: judged once, from the start of the activation on.</summary>
    public void CalculateCircleSize()
    {
        if (!startedCircle || StopCircles) return;
        if (baseButton != null) baseButton.Interactable = false;
        StopCircles = true;
        HideCircles();
        if (Difference <= tresholdSuccess) SetSucceedMinigame();
        else SetFailedMinigame();
    }

    public void SetSucceedMinigame()
    {
        // Perfect means within a fifth of the threshold, 0.04 by default; it changes only the
        // effect and the haptic, not the event raised.
        bool perfect = Difference <= tresholdSuccess / 5f;
        TimingRings.Spawn(perfect ? successPerfectParticles : successParticles, Transform);
        if (CheckDevice.isNewDevice())
        {
            if (perfect) Tarvik.VibrationManager.Get.HeavyHaptic();
            else Tarvik.VibrationManager.Get.LightHaptic();
        }
        // Exactly one of the two events is raised. The minigame counts a resolved circle on
        // either, so raising both would count this circle twice and end the run early.
        if (starCircle) OnSucceedStarCircle.Invoke();
        else OnSucceedCircle.Invoke();
    }

    /// <summary>
    /// Picks the effect by comparing scales, with a null image counting as 0: a ring at 1.2 against
    /// a target of 0.6 spawns errorParticlesFast, a ring at 0.3 or one that shrank to zero spawns
    /// errorParticlesSlow. A missed star circle raises the same event as a plain one.
    /// </summary>
    public void SetFailedMinigame()
    {
        // Still larger than the target: the tap came too early.
        bool early = (dynamic?.Transform.LocalScale.X ?? 0f) > (target?.Transform.LocalScale.X ?? 0f);
        TimingRings.Spawn(early ? errorParticlesFast : errorParticlesSlow, Transform);
        if (CheckDevice.isNewDevice()) Tarvik.VibrationManager.Get.FailureHaptic();
        OnFailedCircle.Invoke();
    }

    public void HideCircles()
    {
        TimingRings.FadeOut(animationDurationDynamic, back, target, dynamic, dynamicMarker);
        foreach (var image in new[] { starFilled, starFaded })
        {
            if (image == null) continue;
            // The star images swell for 0.3 seconds, then grow and fade together for 0.5, which is
            // 0.8 in all and ends before the 1.25 second delay of DestroyCircleSequence.
            Tweens.Sequence()
                .Append(image.Transform.TweenScale(new Vector3(1.5f), 0.3f).SetEase(Ease.InOutElastic))
                .Append(TimingRings.Fade(image, 0.5f))
                .Join(image.Transform.TweenScale(new Vector3(2f), 0.5f).SetEase(Ease.InSine))
                .SetTarget(image);
        }
    }

    /// <summary>
    /// A star picked earlier shows the faded image instead of the filled one, but the circle still
    /// counts as a star circle and its hit raises OnSucceedStarCircle.
    /// </summary>
    public void SetStarCircle(bool starPicked)
    {
        starCircle = true;
        (starPicked ? starFaded : starFilled)?.GameObject.SetActive(true);
        star?.SetActive(true);
    }

    public void DestroyCircle() => StartCoroutine(DestroyCircleSequence());

    public IEnumerator DestroyCircleSequence()
    {
        yield return new WaitForSeconds(1.25f);
        Destroy(GameObject);
    }
}
