/*
 * Puts a tutorial message in its label and fades the whole box in or out through one canvas group,
 * leaving the old text in place while it fades.
 */
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Progression;

/// <summary>The text box's label, its background and the group whose opacity fades.</summary>
public class TutorialTextBox : Component
{
    public const float FadeSeconds = 0.3f;

    [NonSaved] public Text? tutorialText;
    [NonSaved] public Image? tutorialBackground;
    [NonSaved] public CanvasGroup? canvasGroup;

    public void Show(string text)
    {
        if (tutorialText != null) tutorialText.Content = text;
        if (canvasGroup == null) return;
        // Ends a fade still under way, since two tweens on one group would fight over its opacity.
        Tweens.Kill(canvasGroup);
        canvasGroup.TweenFade(1f, FadeSeconds);
    }

    public void Hide()
    {
        if (canvasGroup == null) return;
        Tweens.Kill(canvasGroup);
        canvasGroup.TweenFade(0f, FadeSeconds);
    }
}
