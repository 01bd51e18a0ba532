/*
 * Runs the results screen as one coroutine started by PhaseLogic, whose order matters. The round
 * and score panels go first, the camera changes only after the slide's middle is reported or its
 * time limit passes, and the save is requested before the wait for the player. EndPhase comes
 * last, so the press is what closes the phase.
 */
using System.Collections;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Game.Foundation;
using Tarvik;

namespace Game.Match;

/// <summary>Behind the user's transition: the results, an immediate save, and a new press to go on.</summary>
public class ResultsPhase : IPhase
{
    public ResultsManager? _resultsManager;
    public VirtualCamera? _resultsCamera;
    public Tarvik.CameraManager? _cameraManager;
    public PlayerTransitionManager? _playerTransitionsManager;
    public RoundsManager? _roundsManager;
    public ScoreBoardManager? _scoreBoardManager;
    public EmptyEventSO? _onShowResults;
    public float _eventTimeLimit = PhaseWaits.DefaultLimit;

    public override void PhaseLogic()
    {
        _onShowResults?.RaiseEmptyEvent();
        StartCoroutine(Results());
    }

    IEnumerator Results()
    {
        _roundsManager?.HideRounds();
        _scoreBoardManager?.HideScoreBoard();
        // Without a transition manager the flag starts true, so the wait below ends at once
        // instead of running to its limit.
        bool middle = _playerTransitionsManager == null;
        _playerTransitionsManager?.ShowTransitionForUser(() => middle = true);
        yield return PhaseWaits.Until(() => middle, _eventTimeLimit, nameof(ResultsPhase), "the middle of the user's transition");
        _cameraManager?.SetupCamera(_resultsCamera);
        yield return null;
        _resultsManager?.ShowResults();
        SaveNow();
        // Only a press that starts after the results are up ends them.
        yield return new WaitUntil(() => Input.GetMouseButtonDown(0));
        _resultsManager?.HideResults();
        EndPhase();
    }

    static void SaveNow()
    {
        // One saver is used, never both; the persistency manager is only the fallback.
        if (SaveAllOnSpecificCase.get is { } saver) saver.SaveAll();
        else if (PersistencyManager.get is { } manager) manager.SaveAll();
        else Debug.LogError($"{nameof(ResultsPhase)}: no persistency manager; the match's results are not saved");
    }
}
