/*
 * Connects the phase and results managers to the level emitters, picking the first-time or the
 * replay emitter for each event. Start attaches the listeners, and the choice is made inside them
 * through GetIsFirstTime, so it reflects the level's state when the event fires and not when the
 * scene was set up. The emitters format and send the events themselves; an unassigned one sends
 * nothing.
 */
using Engine.Core;
using Game.Foundation;
using Game.Match;

namespace Game.Progression;

/// <summary>A match's level events: started, won (with the stars of a first win), lost and completed; a replay uses the R kinds.</summary>
public class SendGlobalLevelAnalytics : Component
{
    [NonSaved] public AnalyticsGlobalLevelEventEmitter? _startEmitter;
    [NonSaved] public AnalyticsGlobalLevelEventEmitter? _winEmitter;
    [NonSaved] public AnalyticsGlobalLevelEventEmitter? _failEmitter;
    [NonSaved] public AnalyticsGlobalLevelEventEmitter? _completeEmitter;
    [NonSaved] public AnalyticsGlobalLevelStarEventEmitter? _rStarEmitter;
    [NonSaved] public AnalyticsGlobalLevelEventEmitter? _rStartEmitter;
    [NonSaved] public AnalyticsGlobalLevelEventEmitter? _rWinEmitter;
    [NonSaved] public AnalyticsGlobalLevelEventEmitter? _rFailEmitter;
    [NonSaved] public AnalyticsGlobalLevelEventEmitter? _rCompleteEmitter;
    [NonSaved] public ResultsManager? _resultsManager;
    [NonSaved] public PhaseManager? _phaseManager;
    [NonSaved] public GlobalLevelManager? _globalLevelManager;

    protected override void Start()
    {
        _phaseManager?.OnStartPhaseSequence.AddListener(() => (GetIsFirstTime() ? _startEmitter : _rStartEmitter)?.SendEvent());
        // The phase listener is already attached here, so a missing results manager costs the win,
        // loss and completion events but not the start.
        if (_resultsManager == null) return;
        _resultsManager.OnShowWinResults.AddListener(() =>
        {
            if (GetIsFirstTime())
            {
                _winEmitter?.SendEvent();
                // Stars go out beside the win event on a first win; despite its prefix, this
                // emitter is not used for replays.
                _rStarEmitter?.SendEvent();
            }
            else _rWinEmitter?.SendEvent();
        });
        _resultsManager.OnShowLooseResults.AddListener(() => (GetIsFirstTime() ? _failEmitter : _rFailEmitter)?.SendEvent());
        _resultsManager.OnShowResults.AddListener(() => (GetIsFirstTime() ? _completeEmitter : _rCompleteEmitter)?.SendEvent());
    }

    /// <summary>
    /// True while the level being played is the player's current one. With no manager or no level
    /// instance the answer is false, so the event goes to the replay emitters.
    /// </summary>
    public bool GetIsFirstTime() => (_globalLevelManager ?? GlobalLevelManager.get)?.GetCurrentGlobalLevelInstance()?.GetIsCurrentLevel() ?? false;
}
