/*
 * Fills the view's data with a side's profile and slide direction, shows the view, and runs the
 * caller's action when the view reports the middle of the slide. One callback is held at a time in
 * _currentCallback, and OnMiddleTransition is raised after it.
 */
using Engine.Core;
using Game.Match;
using Game.Progression;

namespace Tarvik;

/// <summary>The full-screen slide between turns, in the colours of the side about to play.</summary>
public class PlayerTransitionManager : Component
{
    public PlayerTransitionViewController? _playerTransitionView;
    public PlayerTransitionViewSO? _playerTransitionViewSO;
    public TarvikPhaseDataSO? _phaseData;
    public GameEvent OnMiddleTransition = new();
    [NonSaved] public Action? _currentCallback;

    protected override void Awake() => _playerTransitionView?.OnMiddleTransition.AddListener(MiddleReached);

    void MiddleReached()
    {
        // The field is emptied before the call, so a callback that starts another slide can store
        // its own action without it being wiped here.
        var callback = _currentCallback;
        _currentCallback = null;
        callback?.Invoke();
        OnMiddleTransition.Invoke();
    }

    /// <summary>The user's slide runs left to right.</summary>
    public void ShowTransitionForUser(Action? onMiddleTransition) => Show(_phaseData?.GetUserPlayer(), false, onMiddleTransition);

    /// <summary>The enemy's slide runs right to left.</summary>
    public void ShowTransitionForEnemy(Action? onMiddleTransition) => Show(_phaseData?.GetEnemyPlayer(), true, onMiddleTransition);

    void Show(PlayerProfileInstance? profile, bool isRightToLeft, Action? onMiddleTransition)
    {
        if (_playerTransitionView == null || _playerTransitionViewSO == null)
        {
            Debug.LogError("The transition manager has no view to show");
            return;
        }
        _playerTransitionViewSO.Setup(profile, isRightToLeft);
        // Stored before the view is shown, so it is in place however early the middle is reached.
        _currentCallback = onMiddleTransition;
        _playerTransitionView.Show(_playerTransitionViewSO);
    }

    public void PauseTransition() => _playerTransitionView?.Pause();

    public void PlayTransition() => _playerTransitionView?.Play();
}
