/*
 * Runs a match as nested coroutines: PhaseLogic starts PhaseRoutine, which picks a sequence, and
 * the sequence hands each turn to RunGameplay and resumes once that turn is finished. The
 * gameplayFinished flag is the one signal that ends a turn's wait, whether the turn or the dev
 * button sets it. _previousGameplay carries the last turn forward so that it can be cleared behind
 * the next one's transition.
 */
using System.Collections;
using Engine.Core;
using Engine.UI;
using Game.Foundation;

namespace Game.Match;

/// <summary>
/// The body of a match: plays the level's steps in order (opponent, run and kick turns by their markers) and, on a
/// draw after them, a tie-break kick after which a level score goes to the opponent.
/// </summary>
public class RoundsPhase : IPhase, IDevGuiDrawer
{
    public int _numberOfRounds = 4;
    public IPhaseGameplay? _playerGameplay;
    public IPhaseGameplay? _opponentGameplay;
    public IPhaseGameplay? _kickGameplay;
    public TarvikPhaseDataSO? _phaseData;
    public RoundsSO? _roundSO;
    public RoundsManager? _roundManager;
    public ScoreBoardSO? _scoreBoardSO;
    public TiebreakerManager? tiebreakerManager;
    public GameplaySO? run;
    public GameplaySO? kick;
    public GameplaySO? opponent;
    public bool _useDebugData;
    public List<IPhaseGameplay> _roundGameplayPhases = new();
    public IPhaseGameplay? _currentPhaseGameplay;
    public bool gameplayFinished;
    public IPhaseGameplay? _previousGameplay;

    protected override void Start()
    {
        if (_roundSO == null) return;
        _roundSO._currentRound = 1;
        _roundSO._maxRounds = _numberOfRounds;
        _roundSO._currentStepRound = 1;
        _roundSO._maxStepRounds = _numberOfRounds * 4;
    }

    public override void PhaseLogic() => StartCoroutine(PhaseRoutine());

    IEnumerator PhaseRoutine()
    {
        yield return _useDebugData ? DebugSequence() : LevelSequence();
        EndPhase();
        yield return new WaitForSeconds(0.3f);
        // The last turn has no successor whose transition would clear it, so it is cleared here,
        // after the phase has ended.
        _previousGameplay?.ClearGameplay(null);
    }

    IEnumerator LevelSequence()
    {
        var steps = _phaseData?.GetCurrentGlobalGameplayTotalPhasesLevel() ?? new List<GameplaySO>();
        // Replaces the estimate from Start (4 rounds give 16) with the script's real length.
        // Without phase data the list is empty, no turn is played and only the draw check remains.
        if (_roundSO != null) _roundSO._maxStepRounds = steps.Count;
        for (int i = 0; i < steps.Count; i++)
        {
            if (_roundSO != null)
            {
                UpdateRoundSO(i);
                _roundSO._currentStepRound += 1;
            }
            var step = steps[i];
            // Steps are matched by identity with the three marker assets, not by id. The null test
            // comes first because a null step would otherwise match a marker that is not assigned.
            IPhaseGameplay? turn = step == null ? null
                : ReferenceEquals(step, opponent) ? _opponentGameplay
                : ReferenceEquals(step, run) ? _playerGameplay
                : ReferenceEquals(step, kick) ? _kickGameplay
                : null;
            if (turn == null)
            {
                Debug.LogWarning($"The match step {i + 1} ({step?.id ?? "none"}) is no known turn; nothing is played for it");
                continue;
            }
            yield return RunGameplay(turn);
        }
        // Checked once, after the last step, so at most one extra kick is played; without a kick
        // turn a draw is left as it is.
        if (_scoreBoardSO != null && _scoreBoardSO.IsADraw() && _kickGameplay != null)
        {
            tiebreakerManager?.Show();
            yield return RunGameplay(_kickGameplay);
            tiebreakerManager?.FixTie();
        }
    }

    IEnumerator DebugSequence()
    {
        // Outside the editor the debug sequence plays nothing and the phase ends at once. Inside
        // it, 4 rounds of 3 listed turns make 12 turns.
        if (!Engine.Core.Application.IsEditor) yield break;
        for (int round = 1; round <= _numberOfRounds; round++)
            foreach (var turn in _roundGameplayPhases)
                if (turn != null) yield return RunGameplay(turn);
    }

    IEnumerator RunGameplay(IPhaseGameplay turn)
    {
        // Reset before the turn starts: a turn that finished at once would otherwise have its
        // signal wiped, and the wait below would not end.
        gameplayFinished = false;
        _currentPhaseGameplay = turn;
        // Held in a local because the turn calls back later, from its transition. Two run turns in
        // a row share one object, so previous and turn are then the same, and the clearing must
        // come before the new scene is loaded.
        var previous = _previousGameplay;
        turn.StartGameplay(() => gameplayFinished = true, () => previous?.ClearGameplay(null));
        // The turn's own waits are limited; what is left is the player's taps.
        yield return new WaitUntil(() => gameplayFinished);
        _previousGameplay = _currentPhaseGameplay;
    }

    /// <summary>Ends the wait for the current turn at once.</summary>
    public void NextGameplay() => gameplayFinished = true;

    public void UpdateRoundSO(int roundIndex)
    {
        if (_roundSO == null) return;
        _roundSO._currentRound = roundIndex;
        _roundSO._maxRounds = _numberOfRounds;
    }

    public void OnDevGui()
    {
        if (DevGui.Button("Next gameplay")) NextGameplay();
    }
}
