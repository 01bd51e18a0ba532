using System.Collections;
using Engine.Core;
using Game.Foundation;
using Game.Progression;
using Tarvik;

namespace Game.Match;

/// <summary>
/// The user's run turn: behind the user's transition it loads the run-turn scene, places both formations, starts
/// one play and waits for its end. A won play scores the touchdown and keeps the turn; a lost one gives the turn
/// to the opponent. Every play runs in a fresh run-turn scene, cleared at the next turn's transition.
/// </summary>
public class PlayerPhaseGameplay : IPhaseGameplay
{
    public Tarvik.CameraManager? _cameraManager;
    public PlayerTransitionManager? _playerTransitionsManager;
    public LoadAdditiveScene? _loadAdditiveScene;
    public StarTypeSO? gameplayStarType;
    public TarvikPhaseDataSO? _tarvikPhaseDataSO;
    public RepeatShowManager? _repeatShowManager;
    public bool _gameFinished;
    public string _failReason = "";
    public bool _enableSecondTry;
    /// <summary>Longest time one play may take before it counts as lost.</summary>
    public float _playTimeLimit = 240f;
    [NonSaved] public GameEvent OnGameStarted = new();
    [NonSaved] public GameEvent OnPlayerTouchdown = new();
    [NonSaved] public GameEvent OnPlayerFail = new();
    [NonSaved] public GameEvent OnPlayerRetry = new();
    public EmptyEventSO? _onPlayerInteractionStarted;
    public RoundsSO? _roundsSO;
    public EndEvaluationManager? _endEvaluationManager;

    [NonSaved] GameManager? _game;

    protected override void Start()
    {
        if (_roundsSO != null) _roundsSO._tarvikBlock = 0;
    }

    public override IEnumerator StartGameplaySequence(Action? onFinish, Action? onTransition)
    {
        _onPlayerInteractionStarted?.RaiseEmptyEvent();
        yield return GameSequence(onTransition);
        if (_game != null && !_game.isWin && _enableSecondTry) yield return RetrySequence();
        yield return WinLooseSequence();
        onFinish?.Invoke();
        yield return null;
        if (_roundsSO != null) _roundsSO._tarvikBlock += 1;
    }

    IEnumerator GameSequence(Action? onTransition)
    {
        bool middle = false;
        if (_playerTransitionsManager != null) _playerTransitionsManager.ShowTransitionForUser(() => middle = true);
        else middle = true;
        yield return WaitFor(() => middle, "the middle of the user's transition");
        onTransition?.Invoke();
        _playerTransitionsManager?.PauseTransition();

        bool loaded = false;
        if (_loadAdditiveScene != null) _loadAdditiveScene.LoadSceneTroughSceneManager(() => loaded = true);
        yield return WaitFor(() => loaded, "the run-turn scene's load");
        _game = GameManager.get;
        if (!loaded || _game == null || _game.charManager == null || _game._tarvikTheatre == null)
        {
            Debug.LogError($"{nameof(PlayerPhaseGameplay)}: the run-turn scene has no game manager; the play counts as lost");
            _playerTransitionsManager?.PlayTransition();
            if (_game != null) _game.isWin = false;
            yield break;
        }
        var game = _game;
        var characters = game.charManager!;
        var theatre = game._tarvikTheatre!;
        bool allLoaded = false;
        AddEventsToGameManager(game);
        characters.OnAllCharactersLoaded.AddListener(() => allLoaded = true);
        // Each play's stadium is new: it is painted in the opponent's team.
        StadiumManager.get?.SetStadiumColors(_tarvikPhaseDataSO?.GetEnemyPlayer()?.GetTeam());
        game.LoadLevel();
        yield return WaitFor(() => characters.currentCharacter != null, "the play's current character");
        yield return WaitFor(() => theatre.teamFormationObject != null, "the user's formation");
        yield return WaitFor(() => theatre.rivalFormationObject != null, "the rival formation");
        game.PositionTeams();
        // The match's first run turn keeps the field's stars hidden (its star is the perfect touchdown's); from the
        // second on, the stars show and the run star stands on the field to be run through.
        if (_roundsSO != null && _roundsSO._tarvikBlock != 0) ShowStars();
        else Tarvik.StarsManager.get?.DeactivateStars(game);
        yield return null;
        yield return null;

        _playerTransitionsManager?.PlayTransition();
        _scoreBoardManager?.ShowScoreBoard();
        (_cameraManager != null && IsAlive(_cameraManager) ? _cameraManager : Tarvik.CameraManager.get)?.SetupCamera(game.GetMainCamera());
        yield return null;

        game.InitGame();
        OnGameStarted.Invoke();
        _gameFinished = false;
        yield return new WaitForSeconds(_timeForShowRound);
        _scoreBoardManager?.HideScoreBoard();

        // The player picks the play on the run-turn scene's own panel; its actions run the snap and the pass.
        yield return WaitFor(() => allLoaded, "the play's characters");
        yield return WaitFor(() => _gameFinished, "the end of the play", _playTimeLimit);
        if (!_gameFinished && IsAlive(game)) game.EndGame(false, true);
    }

    IEnumerator RetrySequence()
    {
        Tarvik.StarsManager.get?.SetGameplayStarRetryNormal();
        OnPlayerFailMethod();
        OnPlayerRetry.Invoke();
        _repeatShowManager?._repeatHideManagerGUI?.Show();
        yield return new WaitForSeconds(_timeForShowRound);
        _repeatShowManager?.HideIsRepetition();
        _repeatShowManager?.ShowPermanentRepetition();
        yield return GameSequence(() => ClearGameplay(null));
        _repeatShowManager?.HidePermanentRepetition();
    }

    IEnumerator WinLooseSequence()
    {
        bool won = _game != null && IsAlive(_game) && _game.isWin && _game.IsPlayDecided;
        if (won)
        {
            OnPlayerTouchdown.Invoke();
            yield return new WaitForSeconds(0.5f);
            _endEvaluationManager?.CalculateLetter();
            _endEvaluationManager?.ShowEvaluation();
            HidePlayMessages();
            yield return ShowRoundsSequence();
            _endEvaluationManager?.HideEvaluation();
            yield break;
        }
        OnPlayerFailMethod();
        _tarvikPhaseDataSO?.SetTurnPlayer(_tarvikPhaseDataSO.GetEnemyPlayer());
        HidePlayMessages();
        yield return ShowRoundsSequence();
    }

    // The rating, the score board and the quarter panel take the screen: the play's texts go, not round them.
    void HidePlayMessages()
    {
        if (_game != null && IsAlive(_game)) _game.uiManager?.HideFeedbackMessages();
    }

    public void AddEventsToGameManager(GameManager gameManager) => gameManager.OnEndGameCalled.AddListener(() => _gameFinished = true);

    public void OnPlayerFailMethod()
    {
        FetchFailReason();
        Tarvik.StarsManager.get?.SetPickedStar(gameplayStarType, false);
        OnPlayerFail.Invoke();
    }

    void FetchFailReason() => _failReason = SendTarvikAnalytics.get != null && _game != null && IsAlive(_game) ? _game.GetFailReason() : GameManager.Undetermined;

    public string GetFailReason() => _failReason;

    /// <summary>Destroys the play's characters and unloads the run-turn scene; slow motion never outlives the play.</summary>
    public IEnumerator ShowScoreBoardSequence()
    {
        _scoreBoardManager?.ShowScoreBoard();
        yield return new WaitForSeconds(3f);
        _scoreBoardManager?.HideScoreBoard();
    }

    public override void ClearGameplay(Action? onFinish)
    {
        if (_game != null && IsAlive(_game)) _game.ClearGameplay();
        _game = null;
        Time.TimeScale = 1f;
        if (_loadAdditiveScene != null) _loadAdditiveScene.UnloadScene(onFinish);
        else onFinish?.Invoke();
    }
}
