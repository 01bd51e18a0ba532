/*
 * Runs a timed panel. ShowTutorial activates it, fades its canvas group in, starts the animation
 * and a coroutine that calls HideTutorial after tutorialDuration seconds. HideTutorial fades out
 * and deactivates the panel when the fade completes. The button's click only raises
 * OnTryShowTutorial, so a listener has to call ShowTutorial.
 */
using System.Collections;
using Engine.Animation;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Progression;

/// <summary>The how-to-play panel: fades in, plays its animation, and fades out after a while by itself.</summary>
public class TutorialGUI : Component
{
    public const string AnimationState = "TutorialAnimation";
    public const float FadeSeconds = 0.3f;

    [NonSaved] public Animator? animator;
    [NonSaved] public Button? showTutorialButton;
    [NonSaved] public GameEvent OnTryShowTutorial = new();
    [NonSaved] public GameObject? tutorialPanel;
    public float tutorialDuration = 6f;
    [NonSaved] public CanvasGroup? canvasGroup;

    protected override void Start() => showTutorialButton?.OnClick.AddListener(OnTryShowTutorial.Invoke);

    public void ShowTutorial()
    {
        tutorialPanel?.SetActive(true);
        if (canvasGroup != null)
        {
            // Drops a fade still running on the group, so that two fades never drive it at once.
            Tweens.Kill(canvasGroup);
            canvasGroup.TweenFade(1f, FadeSeconds);
        }
        animator?.Play(AnimationState);
        StartCoroutine(TutorialSequence());
    }

    IEnumerator TutorialSequence()
    {
        if (tutorialDuration > 0f) yield return new WaitForSeconds(tutorialDuration);
        HideTutorial();
    }

    public void HideTutorial()
    {
        // Without a canvas group there is nothing to fade, so the panel goes at once.
        if (canvasGroup == null)
        {
            tutorialPanel?.SetActive(false);
            return;
        }
        Tweens.Kill(canvasGroup);
        canvasGroup.TweenFade(0f, FadeSeconds).OnComplete(() =>
        {
            // The panel may have been destroyed during the fade, so it is checked again here.
            if (tutorialPanel != null && IsAlive(tutorialPanel)) tutorialPanel.SetActive(false);
        });
    }
}
