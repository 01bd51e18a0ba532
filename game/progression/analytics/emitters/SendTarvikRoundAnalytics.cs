/*
 * Connects the events of the player's phase to round emitters, which build and send the
 * identifiers. Start attaches the listeners, so the phase must be assigned before it runs, or
 * nothing is connected; emitters are read when an event fires, and a missing one is skipped.
 */
using Engine.Core;
using Game.Match;

namespace Game.Progression;

/// <summary>The player turn's events: started, failed, scored and retried.</summary>
public class SendTarvikRoundAnalytics : Component
{
    [NonSaved] public AnalyticsTarvikRoundEmitter? _start;
    [NonSaved] public AnalyticsFailTarvikRoundEmitter? _fail;
    [NonSaved] public AnalyticsTarvikRoundEmitter? _win;
    [NonSaved] public AnalyticsTarvikRoundEmitter? _retry;
    [NonSaved] public PlayerPhaseGameplay? _playerPhaseGameplay;

    protected override void Start()
    {
        if (_playerPhaseGameplay == null) return;
        _playerPhaseGameplay.OnGameStarted.AddListener(() => _start?.SendEvent());
        _playerPhaseGameplay.OnPlayerFail.AddListener(() => _fail?.SendEvent());
        _playerPhaseGameplay.OnPlayerTouchdown.AddListener(() => _win?.SendEvent());
        _playerPhaseGameplay.OnPlayerRetry.AddListener(() => _retry?.SendEvent());
    }
}
