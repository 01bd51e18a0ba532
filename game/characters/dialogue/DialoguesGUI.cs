/*
 * Fades a canvas group over 0.3 seconds, switching its object on before the fade in and off only
 * when the fade out completes.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Game.Characters;

/// <summary>Fades the dialogue canvas in and out.</summary>
public class DialoguesGUI : Component
{
    public CanvasGroup? canvasGroup;
    public Canvas? canvas;
    [NonSaved] public Camera? worldCamera;

    public void Show()
    {
        // Comes before the null check, so the camera is refreshed even without a canvas group.
        FetchCamera();
        if (canvasGroup == null) return;
        canvasGroup.Alpha = 0f;
        canvasGroup.GameObject.SetActive(true);
        canvasGroup.TweenFade(1f, 0.3f);
    }

    public void Hide()
    {
        if (canvasGroup == null) return;
        var group = canvasGroup;
        group.Alpha = 1f;
        group.TweenFade(0f, 0.3f).OnComplete(() => group.GameObject.SetActive(false));
    }

    public void FetchCamera() => worldCamera = Camera.Main;
}
