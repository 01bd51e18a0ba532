/*
 * Plays the intro as one coroutine: the cinematic loads, the transition covers the screen, the
 * cinematic is activated at the transition's middle, and it is unloaded after the phase has ended.
 * PhaseLogic skips all this when the intro is switched off or lacks a reference. Both waits on
 * callbacks are given _eventTimeLimit.
 */
using System.Collections;
using Engine.Core;
using Game.Foundation;
using Tarvik;

namespace Game.Match;

/// <summary>The optional intro cinematic, behind the user's transition; a level without one ends the phase at once.</summary>
public class CinematicIntroPhase : IPhase
{
    public TarvikCinematicManager? _cinematicManager;
    public PlayerTransitionManager? _playerTransitionManager;
    public GameSceneSO? _targetCinematic;
    public RoundsManager? _roundsManager;
    public bool _isCinematic = true;
    public float _eventTimeLimit = PhaseWaits.DefaultLimit;

    public void SetCheerleadersIntro(bool show) => _isCinematic = show;

    public override void PhaseLogic()
    {
        if (!_isCinematic || _cinematicManager == null || _targetCinematic == null)
        {
            // An intro that was switched off is a normal case; only a wanted one that can't play
            // is an error.
            if (_isCinematic) Debug.LogError($"{nameof(CinematicIntroPhase)}: the intro cinematic is not set up; the match goes on without it");
            EndPhase();
            return;
        }
        StartCoroutine(Intro());
    }

    IEnumerator Intro()
    {
        bool loaded = false;
        _cinematicManager!.LoadCinematic(_targetCinematic, () => loaded = true);
        yield return PhaseWaits.Until(() => loaded, _eventTimeLimit, nameof(CinematicIntroPhase), "the intro cinematic's load");
        // With no transition manager the callback would never come, so the flag starts out true.
        bool middle = _playerTransitionManager == null;
        _playerTransitionManager?.ShowTransitionForUser(() => middle = true);
        yield return PhaseWaits.Until(() => middle, _eventTimeLimit, nameof(CinematicIntroPhase), "the middle of the user's transition");
        _cinematicManager.ActivateCinematic();
        yield return null;
        yield return new WaitForSeconds(1f);
        yield return new WaitForSeconds(1f);
        // Ends the phase two seconds after activation but keeps the cinematic loaded for one more;
        // the unload relies on this coroutine still running.
        EndPhase();
        yield return new WaitForSeconds(1f);
        _cinematicManager.UnloadCinematic(null, null);
    }
}
