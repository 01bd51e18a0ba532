/*
 * Shows a floating amount label: ShowAmountIndicator fills the text, places the element at the
 * origin, then runs a move and a fade side by side. Each call reuses the same element, so a second
 * amount replaces the first instead of appearing beside it.
 */
using System.Globalization;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Economy;

/// <summary>A floating "+n" that rises from one point to another and fades, wired to a landing point's event.</summary>
public class TravelersAmountIndicator : Component
{
    public float movementAnimationTime = 0.3f;
    public Ease movementAnimationEase = Ease.InSine;
    public float fadeAnimationTime = 0.3f;
    public float fadeAnimationDelay = 0.3f;
    public string amountString = "+{0}";
    public Transform? origin;
    public Transform? target;
    public Transform? amountElement;
    public CanvasGroup? amountElementCanvasGroup;
    public Text? amountText;

    public void ShowAmountIndicator(int amount)
    {
        if (amountElement == null) return;
        amountElement.GameObject.SetActive(true);
        if (amountText != null) amountText.Content = string.Format(CultureInfo.CurrentCulture, amountString, amount);
        var rt = RectTransform.Of(amountElement.GameObject);
        // MoveTo makes the widget its tween's target, so this stops a move left from an earlier
        // call, which would drag the element off its new path.
        Tweens.Kill(rt);
        if (amountElementCanvasGroup != null)
        {
            Tweens.Kill(amountElementCanvasGroup);
            amountElementCanvasGroup.Alpha = 1f;
        }
        if (origin != null) ScreenPoint.Place(rt, ScreenPoint.Of(RectTransform.Of(origin.GameObject)));
        if (target != null)
            ScreenPoint.MoveTo(rt, ScreenPoint.Of(RectTransform.Of(target.GameObject)), movementAnimationTime).SetEase(movementAnimationEase);
        // With the default times the move ends at 0.3 s and the fade runs from 0.3 s to 0.6 s,
        // when the element is switched off. Hiding hangs on this fade, so without a canvas group
        // the element stays active.
        if (amountElementCanvasGroup != null)
            amountElementCanvasGroup.TweenFade(0f, fadeAnimationTime).SetDelay(fadeAnimationDelay)
                .OnComplete(() => amountElement.GameObject.SetActive(false));
    }
}

/// <summary>A showcase of an origin, a landing point and the icon manager; it does nothing by itself.</summary>
public class GUITravelersDemo : Component
{
    public SimpleTravelerEnd? simpleTravelerEnd;
    public SimpleTravelerOrigin? simpleTravelerOrigin;
    public GUITravelersManager? travelerManager;
}
