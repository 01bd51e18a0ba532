/*
 * Slides a panel between two marker transforms instead of scaling it. ShowPanel and HidePanel
 * replace the base versions without calling them, so they do their own EnsureCreated and raise
 * OnShowPanel and OnHidePanel, which is what turns isShowing. Those events fire as the slide
 * starts; onFinish waits for its end.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace Game.Foundation;

/// <summary>A panel that slides between a hidden and a shown place; scale, fades and the input blocker stay as they are.</summary>
public class IShowHideSimplePanel : ISimplePanel
{
    public Transform? hidePlaceholder;
    public Transform? showPlaceholder;
    public bool useLocalMove = true;

    public IShowHideSimplePanel()
    {
        globalDelay = 0.1f;
    }

    public override void ShowPanel(Action? onFinish = null)
    {
        EnsureCreated();
        var panel = panelConfigurartion.panelTransform;
        if (panel != null)
        {
            panel.GameObject.SetActive(true);
            // Stops a slide still running, so that two tweens never drive the position at once.
            Tweens.Kill(panel);
            if (hidePlaceholder != null && showPlaceholder != null)
            {
                // Every show starts from the hidden mark, even when a hide was cut off halfway.
                if (useLocalMove) UiPositions.SetLocal(panel, UiPositions.GetLocal(hidePlaceholder));
                else UiPositions.SetWorld(panel, UiPositions.GetWorld(hidePlaceholder));
                UiPositions.TweenTo(panel, Place(showPlaceholder), panelConfigurartion.animationTime, useLocalMove)
                    .SetEase(Ease.InOutSine)
                    .OnComplete(() => onFinish?.Invoke());
            }
        }
        OnShowPanel.Invoke();
    }

    public override void HidePanel(Action? onFinish = null)
    {
        EnsureCreated();
        var panel = panelConfigurartion.panelTransform;
        if (panel != null)
        {
            // Unlike a show, a hide starts from wherever the panel is now.
            Tweens.Kill(panel);
            if (hidePlaceholder != null)
                UiPositions.TweenTo(panel, Place(hidePlaceholder), panelConfigurartion.animationTime, useLocalMove)
                    .SetEase(Ease.Linear)
                    .OnComplete(() =>
                    {
                        // The callback runs while the panel object is still active.
                        onFinish?.Invoke();
                        panel.GameObject.SetActive(false);
                    });
        }
        OnHidePanel.Invoke();
    }

    /// <summary>
    /// Read once per slide, in the space TweenTo moves in; local values only match if panel and
    /// mark share a parent and anchoring.
    /// </summary>
    Vector3 Place(Transform placeholder) => useLocalMove ? UiPositions.GetLocal(placeholder) : UiPositions.GetWorld(placeholder);
}
