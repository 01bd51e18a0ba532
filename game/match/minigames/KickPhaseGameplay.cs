using System.Collections;
using Engine.Core;
using Tarvik;

namespace Game;

/// <summary>The kick turn: behind the user's transition the kick game plays the level's balls; then the opponent is to play.</summary>
public class KickPhaseGameplay : IPhaseGameplay
{
    public PlayerTransitionManager? _playerTransitionManager;
    public KickBallManager? _kickBallManager;
    public TarvikPhaseDataSO? _phaseData;
    public GlobalLevelManager? _globalLevelManager;

    public override IEnumerator StartGameplaySequence(Action? onFinish, Action? onTransition)
    {
        bool middle = false;
        if (_playerTransitionManager != null) _playerTransitionManager.ShowTransitionForUser(() => middle = true);
        else middle = true;
        yield return WaitFor(() => middle, "the middle of the kick's transition");
        onTransition?.Invoke();

        bool ended = _kickBallManager == null;
        void End() => ended = true;
        _kickBallManager?.OnKickSequenceEnded.AddListener(End);
        _kickBallManager?.StartKickSequence(_globalLevelManager?.GetCurrentGlobalLevelInstance()?.GetKickBallConfiguration());
        yield return WaitFor(() => ended, "the end of the kicks", (_kickBallManager?._timeLimit ?? 0f) + _eventTimeLimit);
        _kickBallManager?.OnKickSequenceEnded.RemoveListener(End);

        if (_phaseData != null)
        {
            _phaseData._currentTurnPlayer = _phaseData.GetEnemyPlayer();
            _phaseData.OnTurnConfigured.Invoke();
        }
        yield return ShowRoundsSequence();
        onFinish?.Invoke();
    }

    public override void ClearGameplay(Action? onFinish)
    {
        if (_kickBallManager?._kickPanel is { isShowing: true } panel) panel.HidePanel();
        onFinish?.Invoke();
    }
}
