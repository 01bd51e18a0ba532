using System.Collections;
using Engine.Core;
using Game.Foundation;
using Tarvik;

namespace Game.Match;

/// <summary>
/// The opponent's scripted turn: behind the enemy's transition its opening cinematic shows and its panel reveals
/// the level's steps, then the final step with its cinematic; each revealed step scores its points. The turn ends
/// with the user to play.
/// </summary>
public class OpponentPhaseGameplay : IPhaseGameplay
{
    public PlayerTransitionManager? _playerTransitionManager;
    public OpponentPhaseGameplayGUI? _opponentPhaseGameplayGUI;
    public TarvikPhaseDataSO? _phaseData;
    public GlobalLevelManager? _globalLevelManager;
    public TarvikCinematicManager? _heroCinematicManager;
    public OpponentStepsSO? _opponentSteps;
    public GameSceneSO? _latestLoadedGameScene;
    public GameSceneSO? _initialCinematic;
    [NonSaved] public GameEvent<OpponentStepSO> OnOpponentScored = new();

    protected override void Start() => _opponentPhaseGameplayGUI?.OnStepShown.AddListener(step => OnOpponentScored.Invoke(step));

    public override IEnumerator StartGameplaySequence(Action? onFinish, Action? onTransition)
    {
        _roundsManager?.HideRounds();
        _opponentSteps = _globalLevelManager?.GetCurrentOpponentSteps();
        if (_opponentSteps == null) Debug.LogError($"{nameof(OpponentPhaseGameplay)}: the current level has no opponent script; the opponent scores nothing");
        _initialCinematic = _opponentSteps?._initialCinematic;
        if (_initialCinematic != null) _heroCinematicManager?.LoadCinematic(_initialCinematic, null);
        yield return null;

        bool middle = false;
        if (_playerTransitionManager != null) _playerTransitionManager.ShowTransitionForEnemy(() => middle = true);
        else middle = true;
        onTransition?.Invoke();
        yield return WaitFor(() => middle, "the middle of the enemy's transition");

        if (_initialCinematic != null) _heroCinematicManager?.ActivateCinematic();
        ShowStars();
        var steps = _opponentSteps?._opponentSteps ?? new List<OpponentStepSO>();
        bool shown = _opponentPhaseGameplayGUI == null;
        if (_opponentPhaseGameplayGUI != null)
            _opponentPhaseGameplayGUI.StartCoroutine(_opponentPhaseGameplayGUI.ShowSequence(steps, _phaseData?.GetEnemyPlayer(), () => shown = true));
        yield return WaitFor(() => shown, "the opponent's steps", _eventTimeLimit + 2f * steps.Count);
        yield return new WaitForSeconds(0.7f);

        var final = _opponentSteps == null ? null : _opponentSteps.forcedFail ? _opponentSteps.successStep : _opponentSteps.failStep;
        yield return new WaitForSeconds(0.25f);
        bool added = _opponentPhaseGameplayGUI == null || final == null;
        if (final != null && _opponentPhaseGameplayGUI != null)
            _opponentPhaseGameplayGUI.StartCoroutine(_opponentPhaseGameplayGUI.AddSequence(new List<OpponentStepSO> { final }, () => added = true));
        if (final != null) yield return ShowFinalCinematicScene(final.GetCinematic());
        yield return new WaitForSeconds(2f);
        yield return null;
        yield return WaitFor(() => added, "the opponent's final step");
        // The drive's circles are the user's defence: the turn is not over until each is hit or missed and gone
        // from the screen, so the overview that follows stands alone.
        yield return WaitFor(() => !RunningMinigames().Any() && !FindObjectsByType<TimingCircleMinigamesCircle>().Any(),
            "the drive's timing circles", _eventTimeLimit + CircleSeconds * RunningCircles());

        _phaseData?.SetTurnPlayer(_phaseData.GetUserPlayer());
        _scoreBoardManager?.HideScoreBoard();
        // The steps' panel goes before the overview, which it would cover.
        _opponentPhaseGameplayGUI?.Hide();
        yield return ShowRoundsSequence();
        onFinish?.Invoke();
    }

    /// <summary>Swaps the final step's cinematic in for the opening one; without one, the opening one stays.</summary>
    public IEnumerator ShowFinalCinematicScene(GameSceneSO? gameScene)
    {
        _latestLoadedGameScene = gameScene;
        if (gameScene == null || _heroCinematicManager == null)
        {
            // Nothing can be loaded: the step is still revealed and scored, and the turn goes on.
            if (gameScene == null) Debug.LogWarning("NO final cinematic stablished");
            yield break;
        }
        bool loaded = false;
        _heroCinematicManager.LoadCinematic(gameScene, () => loaded = true);
        yield return WaitFor(() => loaded, "the final cinematic's load");
        if (_initialCinematic != null) _heroCinematicManager.UnloadCinematic(_initialCinematic, null);
        _heroCinematicManager.ActivateCinematic();
    }

    public override void ClearGameplay(Action? onFinish)
    {
        _opponentPhaseGameplayGUI?.Hide();
        _roundsManager?.HideRounds();
        _scoreBoardManager?.HideScoreBoard();
        if (_heroCinematicManager != null)
        {
            if (_latestLoadedGameScene != null) _heroCinematicManager.UnloadCinematic(_latestLoadedGameScene, null);
            else _heroCinematicManager.UnloadCinematic(_initialCinematic, null);
        }
        _latestLoadedGameScene = null;
        // A run still going when the turn is cleared (its wait ran out) ends as if its rings were left untouched.
        foreach (var minigame in RunningMinigames().ToList()) minigame.MissLeftCircles();
        onFinish?.Invoke();
    }

    /// <summary>The longest a circle's ring runs before it resolves itself, pop-in and pauses included.</summary>
    const float CircleSeconds = 6f;

    static IEnumerable<TimingCinematicMinigame> RunningMinigames() => FindObjectsByType<TimingCinematicMinigame>().Where(m => m.IsRunning);

    static int RunningCircles() => RunningMinigames().Sum(m => m.TapingCirclesConfiguration?.TimingCinematicCirclesMinigameList.Count ?? 0);
}
