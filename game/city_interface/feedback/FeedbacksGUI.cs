using System.Collections;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Foundation;

namespace Game.CityInterface;

/// <summary>
/// The floating line of the city: it fades in as it rises from its origin towards its target, stays a moment and
/// fades away; a new line cuts the one showing off at once.
/// </summary>
public class FeedbacksGUI : Component
{
    public const float FadeSeconds = 0.3f;
    public const float MoveSeconds = 2f;
    public const float StaySeconds = 2f;

    public Transform? targetPosition;
    public Transform? originPosition;
    public CanvasGroup? canvasGroup;
    public Text? feedbackText;
    public Transform? targetMovingTransform;
    [NonSaved] Routine? _showing;

    public void ShowFeedback(string text)
    {
        if (_showing != null) StopCoroutine(_showing);
        _showing = StartCoroutine(Show(text));
    }

    IEnumerator Show(string text)
    {
        if (canvasGroup != null) Tweens.Kill(canvasGroup);
        if (targetMovingTransform != null) Tweens.Kill(targetMovingTransform);
        if (canvasGroup != null) canvasGroup.Alpha = 0f;
        feedbackText?.GameObject.SetActive(true);
        if (targetMovingTransform != null && originPosition != null) UiPositions.SetWorld(targetMovingTransform, UiPositions.GetWorld(originPosition));
        if (feedbackText != null) feedbackText.Content = text;

        canvasGroup?.TweenFade(1f, FadeSeconds);
        if (targetMovingTransform != null && targetPosition != null)
            UiPositions.TweenTo(targetMovingTransform, UiPositions.GetWorld(targetPosition), MoveSeconds, false);
        yield return new WaitForSeconds(StaySeconds);
        canvasGroup?.TweenFade(0f, FadeSeconds);
        yield return new WaitForSeconds(FadeSeconds);
        feedbackText?.GameObject.SetActive(false);
        _showing = null;
    }
}
