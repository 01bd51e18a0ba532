using System.Collections;
using Engine.Core;
using Tarvik;

namespace Game;

/// <summary>
/// The opponent's scripted turn: behind the enemy's transition its panel reveals the level's steps one by one,
/// then the final step; each revealed step scores its points. The turn ends with the user to play.
/// </summary>
public class OpponentPhaseGameplay : IPhaseGameplay
{
    public PlayerTransitionManager? _playerTransitionManager;
    public OpponentPhaseGameplayGUI? _opponentPhaseGameplayGUI;
    public TarvikPhaseDataSO? _phaseData;
    public GlobalLevelManager? _globalLevelManager;
    public OpponentStepsSO? _opponentSteps;
    [NonSaved] public GameEvent<OpponentStepSO> OnOpponentScored = new();

    protected override void Start() => _opponentPhaseGameplayGUI?.OnStepShown.AddListener(step => OnOpponentScored.Invoke(step));

    public override IEnumerator StartGameplaySequence(Action? onFinish, Action? onTransition)
    {
        _roundsManager?.HideRounds();
        _opponentSteps = _globalLevelManager?.GetCurrentOpponentSteps();
        if (_opponentSteps == null) Debug.LogError($"{nameof(OpponentPhaseGameplay)}: the current level has no opponent script; the opponent scores nothing");
        yield return null;

        bool middle = false;
        if (_playerTransitionManager != null) _playerTransitionManager.ShowTransitionForEnemy(() => middle = true);
        else middle = true;
        onTransition?.Invoke();
        yield return WaitFor(() => middle, "the middle of the enemy's transition");

        ShowStars();
        var steps = _opponentSteps?.GetSteps() ?? new List<OpponentStepSO>();
        bool shown = _opponentPhaseGameplayGUI == null;
        _opponentPhaseGameplayGUI?.Show(steps, _phaseData?.GetEnemyPlayer(), () => shown = true);
        yield return WaitFor(() => shown, "the opponent's steps", _eventTimeLimit + 2f * steps.Count);
        yield return new WaitForSeconds(0.7f);

        var final = _opponentSteps == null ? null : _opponentSteps.forcedFail ? _opponentSteps.successStep : _opponentSteps.failStep;
        yield return new WaitForSeconds(0.25f);
        if (final != null)
        {
            bool added = _opponentPhaseGameplayGUI == null;
            _opponentPhaseGameplayGUI?.ShowAdditive(new List<OpponentStepSO> { final }, () => added = true);
            yield return new WaitForSeconds(2f);
            yield return null;
            yield return WaitFor(() => added, "the opponent's final step");
        }

        _phaseData?.SetTurnPlayer(_phaseData.GetUserPlayer());
        _scoreBoardManager?.HideScoreBoard();
        yield return ShowRoundsSequence();
        _opponentPhaseGameplayGUI?.Hide();
        onFinish?.Invoke();
    }

    public override void ClearGameplay(Action? onFinish)
    {
        _opponentPhaseGameplayGUI?.Hide();
        _roundsManager?.HideRounds();
        _scoreBoardManager?.HideScoreBoard();
        onFinish?.Invoke();
    }
}
