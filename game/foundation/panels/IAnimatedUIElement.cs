/*
 * Shows a UI element with one of three tweens chosen by type, and hides it at once with none. Show
 * activates the object, starts the tween and leads to Finish, which sets isFinishedShowing and
 * calls the caller's callback.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Foundation;

public enum AnimatedUIElementAnimations { SCALE = 0, FADE = 1, COME_FROM = 2 }

/// <summary>An element that appears by growing, fading in, or flying in from a placeholder.</summary>
public class IAnimatedUIElement : Component
{
    public AnimatedUIElementAnimations type;
    public float scaleAnimationTime = 0.7f;
    public Ease scaleEase = Ease.OutElastic;
    public Vector3 targetScale = Vector3.One;
    public float fadeDuration = 0.3f;
    public CanvasGroup? canvasGroup;
    public float moveDuration = 0.3f;
    public Transform? originPlaceholder;
    /// <summary>
    /// Set when a show ends and cleared by Hide.
    /// </summary>
    public bool isFinishedShowing;

    public void Show(Action? onFinish = null)
    {
        GameObject.SetActive(true);
        Tween? tween = null;
        switch (type)
        {
            case AnimatedUIElementAnimations.SCALE:
                // From() plays from the given value to the present one, so the final scale must be
                // in place first; otherwise the element would grow to whatever scale it was left
                // at.
                Transform.LocalScale = targetScale;
                tween = Transform.TweenScale(Vector3.Zero, scaleAnimationTime).From().SetEase(scaleEase);
                break;
            case AnimatedUIElementAnimations.FADE:
                // Leaves tween null, which leads to the fallback below.
                if (canvasGroup == null) break;
                canvasGroup.Alpha = 1f;
                tween = canvasGroup.TweenFade(0f, fadeDuration).From();
                break;
            case AnimatedUIElementAnimations.COME_FROM:
                if (originPlaceholder == null) break;
                // Read before the element moves to the placeholder; read afterwards, home would be
                // the placeholder itself and nothing would fly.
                var home = UiPositions.GetWorld(Transform);
                UiPositions.SetWorld(Transform, UiPositions.GetWorld(originPlaceholder));
                tween = UiPositions.TweenTo(Transform, home, moveDuration, local: false).SetEase(Ease.InOutSine);
                break;
        }
        if (tween == null)
        {
            Debug.LogWarning($"The element \"{Name}\" has nothing to animate with for {type}; it shows at once");
            // Finishing here keeps the promise to the caller: onFinish still runs, though before
            // Show returns.
            Finish(onFinish);
            return;
        }
        tween.OnComplete(() => Finish(onFinish));
    }

    void Finish(Action? onFinish)
    {
        isFinishedShowing = true;
        onFinish?.Invoke();
    }

    public void Hide()
    {
        isFinishedShowing = false;
        GameObject.SetActive(false);
    }

    public bool IsFinishedShowing() => isFinishedShowing;
}
