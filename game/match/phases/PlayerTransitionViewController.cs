using Engine.Core;
using Engine.Tweens;
using Game.Foundation;

namespace Game.Match;

/// <summary>
/// Slides a full-screen panel in the team's colours across the screen, one slide for each direction; half-way it
/// covers the screen and says so, and a pause holds it there.
/// </summary>
public class PlayerTransitionViewController : Component
{
    public float _transitionDuration = 1f;
    public float _middleTransitionDuration = 0.5f;
    public Transform? _rightPlaceholder;
    public Transform? _leftPlaceholder;
    public Transform? _globalSceneObject;
    public TransitionSlide? _enemyTransitionSlide;
    public TransitionSlide? _userTransitionSlide;
    [NonSaved] public Tween? _currentTween;
    [NonSaved] public GameEvent OnMiddleTransition = new();

    public void Show(PlayerTransitionViewSO view)
    {
        bool rightToLeft = view.IsRightToLeft();
        var slide = rightToLeft ? _userTransitionSlide : _enemyTransitionSlide;
        var from = rightToLeft ? _rightPlaceholder : _leftPlaceholder;
        var to = rightToLeft ? _leftPlaceholder : _rightPlaceholder;
        if (slide == null || from == null || to == null)
        {
            // Nothing to slide: the turn still needs its middle to go on.
            Debug.LogError($"{nameof(PlayerTransitionViewController)} on {Name} has no slide or placeholders; the transition is skipped");
            OnMiddleTransition.Invoke();
            return;
        }
        slide.Setup(view);
        _globalSceneObject = slide.Transform;
        slide.GameObject.SetActive(true);
        UiPositions.SetWorld(slide.Transform, UiPositions.GetWorld(from));
        bool middle = false;
        void Middle()
        {
            if (middle) return;
            middle = true;
            OnMiddleTransition.Invoke();
        }
        // In real time and even, so the slide covers the screen at its middle whatever the play's slow motion; the
        // middle is looked for once a frame, as the slide moves.
        Tween? tween = null;
        tween = UiPositions.TweenTo(slide.Transform, UiPositions.GetWorld(to), _transitionDuration, local: false)
            .SetEase(Ease.Linear).SetUpdate(true)
            .OnUpdate(() =>
            {
                if (tween != null && tween.ElapsedPercentage > _middleTransitionDuration) Middle();
            })
            .OnComplete(() =>
            {
                Middle();
                slide.GameObject.SetActive(false);
            });
        _currentTween = tween;
    }

    public void Pause() => _currentTween?.Pause();

    public void Play() => _currentTween?.Play();
}
