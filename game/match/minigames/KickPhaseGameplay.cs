/*
 * Runs one kick turn as a coroutine: StartGameplaySequence waits for the middle of the transition,
 * switches to the kick camera, starts the kick game and waits for its end, then shows the score
 * board, passes the turn to the enemy player and plays the rounds sequence before onFinish. The
 * listener added in Start and the sequence share _kickBallFinished. When the transition manager or
 * the kick manager is null, the matching wait is released at once.
 */
using System.Collections;
using Engine.Rendering;

namespace Game.Match;

/// <summary>The kick turn, also the tie-break: behind the user's transition the kick view plays one kick game, then the opponent is to play.</summary>
public class KickPhaseGameplay : IPhaseGameplay
{
    public Tarvik.PlayerTransitionManager? _playerTransitionManager;
    public Tarvik.CameraManager? _cameraManager;
    public VirtualCamera? _kickGameplayCamera;
    public KickBallManager? _kickBallManager;
    public TarvikPhaseDataSO? _tarvikPhaseDataSO;
    public bool _kickBallFinished;

    protected override void Start() => _kickBallManager?.OnKickBallGameplayFinished.AddListener(() => _kickBallFinished = true);

    public override IEnumerator StartGameplaySequence(Action? onFinish, Action? onTransition)
    {
        bool middle = false;
        if (_playerTransitionManager != null) _playerTransitionManager.ShowTransitionForUser(() => middle = true);
        else middle = true;
        yield return WaitFor(() => middle, "the middle of the kick's transition");
        onTransition?.Invoke();
        _cameraManager?.SetupCamera(_kickGameplayCamera);
        // Cleared before Initialize, because the flag may still be true from an earlier turn and
        // would end the wait below at once.
        _kickBallFinished = false;
        if (_kickBallManager != null) _kickBallManager.Initialize();
        else _kickBallFinished = true;
        ShowStars();
        yield return WaitFor(() => _kickBallFinished, "the end of the kick game", (_kickBallManager?._playTimeLimit ?? 0f) + _eventTimeLimit);
        yield return null;

        _scoreBoardManager?.ShowScoreBoard();
        if (_tarvikPhaseDataSO != null) _tarvikPhaseDataSO.SetTurnPlayer(_tarvikPhaseDataSO.GetEnemyPlayer());
        yield return ShowRoundsSequence();
        onFinish?.Invoke();
    }

    public override void ClearGameplay(Action? onFinish)
    {
        _kickBallManager?.ClearGameplay();
        onFinish?.Invoke();
    }
}
