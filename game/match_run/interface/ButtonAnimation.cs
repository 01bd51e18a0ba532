/*
 * Grows a button under the pointer and shrinks it when the pointer leaves. The animated flag ties
 * the two together: it is set as growth starts and cleared when a shrink completes, so a new hover
 * is ignored until the button is back at rest. Running scale tweens are killed before a new one
 * starts, so that two never pull on the same scale.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Tarvik;

/// <summary>A hover punch on a button: the pointer over it grows it and colours its background; leaving puts it back.</summary>
public class ButtonAnimation : Component, IPointerEnterHandler, IPointerExitHandler
{
    public GameObject? button;
    public Image? bg;
    public Color finalColor = Color.White;
    public Color initialColor = Color.White;
    public bool isDisabled;
    public bool animated;
    public bool instantDisable;
    public Vector3 initialScale = Vector3.One;

    protected override void Awake()
    {
        if (button != null) initialScale = button.Transform.LocalScale;
    }

    void IPointerEnterHandler.OnPointerEnter(PointerEventData eventData) => OnPointerEnter();

    void IPointerExitHandler.OnPointerExit(PointerEventData eventData) => OnPointerExit();

    public void OnPointerEnter()
    {
        if (isDisabled || animated || button == null) return;
        animated = true;
        Tweens.Kill(button.Transform);
        // Built from the resting scale, so repeated hovers do not add up; a scale of 1 grows to
        // 1.25.
        button.Transform.TweenScale(initialScale + new Vector3(0.25f), 0.25f).OnComplete(() =>
        {
            // With instantDisable the button shrinks as soon as it is fully grown, even with the
            // pointer still over it.
            if (instantDisable) GoBackInitialState();
        });
        if (bg != null) bg.Color = finalColor;
    }

    public void OnPointerExit() => GoBackInitialState();

    public void GoBackInitialState()
    {
        if (isDisabled || !animated || button == null) return;
        Tweens.Kill(button.Transform);
        button.Transform.TweenScale(initialScale, 0.25f).OnComplete(() => animated = false);
        if (bg != null) bg.Color = initialColor;
    }

    public void EnableAnimation(bool enable, bool animate)
    {
        isDisabled = !enable;
        if (!animate || button == null) return;
        // GoBackInitialState does nothing while disabled, so the shrink is started here directly.
        Tweens.Kill(button.Transform);
        button.Transform.TweenScale(initialScale, 0.25f).OnComplete(() => animated = false);
    }
}
