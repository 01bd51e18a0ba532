/*
 * Shows a circle for a set time and reports one result for it: true for a tap, false if it fades
 * out untouched. ActivateCircle fades it in and starts the timer, TimeToDisappearCircle fades it
 * out, and Faded turns a missing tap into a failure. _reported guards both outcomes, so
 * OnDataGetCircle fires at most once, and the object is destroyed two seconds after that.
 */
using System.Collections;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Tarvik;

namespace Game.Match;

/// <summary>A circle that fades in and out around the receiver; a tap before it fades counts, once.</summary>
public class ReceivePassFadingCircle : Component
{
    public CanvasGroup? target;
    public Button? baseButton;
    public float TargetTimeToDisappear = 0.5f;
    [NonSaved] public GameEvent<bool> OnDataGetCircle = new();
    public bool tapped;
    public bool fadeStart;
    public float TimeScaleFactor = 1f;
    [NonSaved] bool _reported;

    protected override void Start()
    {
        // At a time scale of 0.5 the factor is 2, so the 0.2 fade-out is set to 0.1; a scale of
        // zero or less gives 1, which keeps the factor finite.
        TimeScaleFactor = Time.TimeScale <= 0f ? 1f : 1f / Time.TimeScale;
        baseButton?.OnClick.AddListener(SetSucceedMinigame);
    }

    public void ActivateCircle(float fadeTime)
    {
        TargetTimeToDisappear = fadeTime;
        if (target != null)
        {
            target.GameObject.SetActive(true);
            Tweens.To(() => target.Alpha, a => target.Alpha = a, 1f, 0.05f / TimeScaleFactor);
        }
        StartCoroutine(TimeToDisappearCircle(false));
    }

    public IEnumerator TimeToDisappearCircle(bool instant)
    {
        if (instant) yield return null;
        else yield return new WaitForSeconds(TargetTimeToDisappear);
        fadeStart = true;
        if (target == null)
        {
            Faded();
            yield break;
        }
        Tweens.To(() => target.Alpha, a => target.Alpha = a, 0f, 0.2f / TimeScaleFactor).OnComplete(Faded);
    }

    void Faded()
    {
        target?.GameObject.SetActive(false);
        // A tap made during the fade has already reported success, so then the circle is only
        // hidden.
        if (!tapped) SetFailedMinigame();
    }

    /// <summary>The tap: one circle is one success however often it is tapped.</summary>
    public void SetSucceedMinigame()
    {
        if (tapped || _reported) return;
        tapped = true;
        _reported = true;
        if (baseButton != null) baseButton.Interactable = false;
        if (!fadeStart)
        {
            // Cancels the pending timer so the circle fades only once. This has to come before
            // DestroyCircleSequence is started, or it would stop that coroutine too.
            StopAllCoroutines();
            StartCoroutine(TimeToDisappearCircle(true));
        }
        OnDataGetCircle.Invoke(true);
        StartCoroutine(DestroyCircleSequence());
    }

    public void SetFailedMinigame()
    {
        if (_reported) return;
        _reported = true;
        if (CheckDevice.isNewDevice()) Tarvik.VibrationManager.Get.FailureHaptic();
        OnDataGetCircle.Invoke(false);
        StartCoroutine(DestroyCircleSequence());
    }

    public IEnumerator DestroyCircleSequence()
    {
        yield return new WaitForSeconds(2f);
        Destroy(GameObject);
    }
}
