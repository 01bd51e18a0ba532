using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.Match;

/// <summary>
/// Slides a full-screen panel in the team's colours across the screen; half-way it covers the screen and says so,
/// and a pause holds it there.
/// </summary>
public class PlayerTransitionViewController : Component
{
    public float _transitionDuration = 1f;
    public float _middleTransitionDuration = 0.5f;
    public RectTransform? _slide;
    public Image? _background;
    public Image? _emblem;
    /// <summary>How far the slide travels each way from the screen's centre, in interface pixels.</summary>
    public float _travel = 1400f;
    [NonSaved] public GameEvent OnMiddleTransition = new();
    bool _paused;
    Routine? _running;

    public void Show(PlayerTransitionViewSO view)
    {
        if (_running != null) StopCoroutine(_running);
        _paused = false;
        if (_background != null) _background.Color = view._bacgroundColor;
        if (_emblem != null)
        {
            _emblem.Sprite = view._teamSprite;
            _emblem.GameObject.SetActive(view._teamSprite != null);
        }
        _running = StartCoroutine(ShowSequence(view._isRightToLeft));
    }

    IEnumerator ShowSequence(bool rightToLeft)
    {
        float direction = rightToLeft ? -1f : 1f;
        _slide?.GameObject.SetActive(true);
        float elapsed = 0f;
        bool middle = false;
        while (elapsed < _transitionDuration)
        {
            float t = _transitionDuration <= 0f ? 1f : elapsed / _transitionDuration;
            if (_slide != null) _slide.AnchoredPosition = new Vector2(direction * _travel * (2f * t - 1f), 0f);
            if (!middle && t > _middleTransitionDuration)
            {
                middle = true;
                OnMiddleTransition.Invoke();
            }
            yield return null;
            if (!_paused) elapsed += Time.UnscaledDeltaTime;
        }
        if (!middle) OnMiddleTransition.Invoke();
        _slide?.GameObject.SetActive(false);
        _running = null;
    }

    public void Pause() => _paused = true;

    public void Play() => _paused = false;
}
