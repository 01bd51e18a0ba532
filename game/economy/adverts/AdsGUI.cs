/*
 * Fades a black screen in and out for an advert: Show activates the object before fading, and Hide
 * deactivates it only once the fade has ended.
 */
using Engine.Core;
using Engine.Tweens;
using Engine.UI;

namespace Game.Economy;

/// <summary>The black screen that stands for an advert.</summary>
public class AdsGUI : Component
{
    public const float FadeSeconds = 0.3f;

    public CanvasGroup? _blackBackground;
    public GameObject? _globalSceneObject;

    public void Show()
    {
        if (_blackBackground != null)
        {
            // Without this, a Hide still fading would switch the screen off during the new advert.
            Tweens.Kill(_blackBackground);
            _blackBackground.Alpha = 0f;
        }
        _globalSceneObject?.SetActive(true);
        _blackBackground?.TweenFade(1f, FadeSeconds).SetUpdate(true);
    }

    public void Hide()
    {
        if (_blackBackground == null)
        {
            _globalSceneObject?.SetActive(false);
            return;
        }
        Tweens.Kill(_blackBackground);
        _blackBackground.TweenFade(0f, FadeSeconds).SetUpdate(true).OnComplete(() => _globalSceneObject?.SetActive(false));
    }
}
