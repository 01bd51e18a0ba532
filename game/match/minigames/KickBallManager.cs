/*
 * Runs a kick game as a coroutine that shows the parts, waits for the balls, decides the result
 * and reports it. Start wires the events: a swipe goes through Swiped to the environment, whose
 * kicked event comes back to BallKicked and whose goal and fail events go to the counter. The
 * coroutine polls _ballsFinished and _kickBallTimerFinished, which listeners on the counter and
 * the timer set. Initialize starts a game, and ClearGameplay puts the field away.
 */
using System.Collections;
using Engine.Core;
using Game.Foundation;

namespace Game.Match;

/// <summary>
/// One kick game: the balls, the swaying goal and the wind are shown, each swipe past the threshold kicks the next
/// ball, and once every ball is judged (or 3 s after the last judgement the counter needed) the game is won with
/// more goals than half the balls.
/// </summary>
public class KickBallManager : Component
{
    public float _timeAfterThrowing = 3f;
    public float _timeAfterFinished = 1f;
    public float _initialSpeedCursor;
    public int _maxLevelTreshold;
    public KickBallTargetSO? PerfectKickTarget;
    public StarTypeSO? _kickStarType;
    public KickBallSwipeDetector? _swipeDetector;
    public KickBallEnvironment? _kickBallEnvironment;
    public KickBallTimer? _kickBallTimer;
    public KickBallWind? _kickBallWind;
    public KickBallGUI? _kickBallGUI;
    public KickBallGoalCounter? _kickBallGoalCounter;
    public GlobalLevelManager? _globalLevelManager;
    public Tarvik.StadiumManager? _stadiumManager;
    public TarvikPhaseDataSO? _tarvikPhaseDataSO;
    /// <summary>Limit of one game's wait for its balls, so a game that nobody plays still ends.</summary>
    public float _playTimeLimit = 180f;
    public GameEvent OnKickBallGameplayFinished = new();
    public GameEvent OnPlayerScored = new();
    public GameEvent OnPerfectKickScored = new();
    /// <summary>The game was lost: the kick star of the level is not picked.</summary>
    public GameEvent<StarTypeSO?> OnKickStarLost = new();
    public bool _kickBallTimerFinished;
    public bool _ballsFinished;
    public GlobalLevelInstance? _currentGlobalLevelInstance;
    public KickBallConfiguration _kickBallConfiguration = new();
    public bool _lastGameWon;

    protected override void Start()
    {
        _kickBallTimer?.OnTimerFinished.AddListener(() => _kickBallTimerFinished = true);
        _kickBallEnvironment?.OnKickBallKicked.AddListener(BallKicked);
        _kickBallEnvironment?.OnKickBallGoal.AddListener(() => _kickBallGoalCounter?.CountGoal());
        _kickBallEnvironment?.OnKickBallFail.AddListener(() => _kickBallGoalCounter?.CountFail());
        _kickBallGoalCounter?.OnCurrentBallsFinished.AddListener(() => _ballsFinished = true);
        _swipeDetector?.OnSwipeThresholdOvercomed.AddListener(Swiped);
        TakeLevelConfiguration();
        ClearGameplay();
    }

    /// <summary>The chosen level's kick settings; without a chosen level the scene's own stay.</summary>
    public void TakeLevelConfiguration()
    {
        // The phase data's level wins over the level manager's. It is read again at the start of
        // each game, so a level chosen after Start still counts.
        _currentGlobalLevelInstance = _tarvikPhaseDataSO?.GetCurrentGlobalLevelInstance() ?? _globalLevelManager?.GetCurrentGlobalLevelInstance();
        if (_currentGlobalLevelInstance != null) _kickBallConfiguration = _currentGlobalLevelInstance.GetKickBallConfiguration();
    }

    void Swiped()
    {
        _kickBallGUI?.HideTutorial();
        // The count reaches the maximum on the last kick, so later swipes throw nothing while
        // balls are still being judged.
        if (_kickBallGoalCounter == null || _kickBallGoalCounter.GetCurrentBall() >= _kickBallGoalCounter.GetMaxBalls()) return;
        _kickBallEnvironment?.TryThrowKickBall(_swipeDetector?.GetSwipeDirection() ?? System.Numerics.Vector3.Zero);
    }

    void BallKicked()
    {
        _kickBallEnvironment?.ShowGooodFeedback();
        _kickBallEnvironment?.ShowKickFeedback();
        _kickBallGoalCounter?.NextBall();
        // NextBall has already counted this kick: with 5 balls the fifth makes it 5, and no sixth
        // ball is set up.
        if (_kickBallGoalCounter != null && _kickBallGoalCounter.GetCurrentBall() < _kickBallGoalCounter.GetMaxBalls())
            _kickBallEnvironment?.SpawnNextBall();
    }

    /// <summary>
    /// KickBallSequence does not call this itself, so the field stays up after a game until a
    /// caller clears it.
    /// </summary>
    public void ClearGameplay()
    {
        _kickBallEnvironment?.HideEnvironment();
        _stadiumManager?.ActivateGoalPosts();
    }

    public void Initialize() => StartCoroutine(KickBallSequence());

    public IEnumerator KickBallSequence()
    {
        TakeLevelConfiguration();
        _kickBallEnvironment?.ShowEnvironment(_kickBallConfiguration);
        _kickBallWind?.ShowWind(_kickBallConfiguration);
        _kickBallGoalCounter?.ShowCounter(_kickBallConfiguration);
        _kickBallGUI?.ShowPanel();
        _kickBallTimer?.ShowAndStart();
        _swipeDetector?.ActivateSwipeDetection();
        _stadiumManager?.DeactivateGoalPosts();
        // Both flags may still be true from the game before, which would end the wait below at
        // once.
        _kickBallTimerFinished = false;
        _ballsFinished = false;

        float waited = 0f;
        while (!_ballsFinished && !_kickBallTimerFinished && waited < _playTimeLimit)
        {
            waited += Time.DeltaTime;
            yield return null;
        }

        _swipeDetector?.DeactivateSwipeDetection();
        _kickBallTimer?.Hide();

        // Out of time: balls still unjudged are not waited for, but goals already counted can
        // still win the game below.
        if (_kickBallTimerFinished || !_ballsFinished)
        {
            _kickBallWind?.Hide();
            yield return new WaitForSeconds(_timeAfterFinished);
        }
        else
        {
            // The counter reports on the first judgement after the last kick, which may belong to
            // an earlier ball, so the rest get up to 3 s to be judged.
            float safety = 3f;
            while (safety > 0f && _kickBallGoalCounter != null && !_kickBallGoalCounter.AreAllBallsEvaluated())
            {
                safety -= Time.DeltaTime;
                yield return null;
            }
        }

        _lastGameWon = _kickBallGoalCounter != null && _kickBallGoalCounter.IsGoalCountPositive();
        if (_lastGameWon)
        {
            VibrationManager.Light();
            _kickBallGUI?.ShowGoal();
            OnPlayerScored.Invoke();
            OnPerfectKickScored.Invoke();
        }
        else _kickBallGUI?.ShowFail();
        yield return new WaitForSeconds(_timeAfterThrowing);
        // The star is touched only on a loss, and after the pause that keeps the result text up.
        if (!_lastGameWon)
        {
            Tarvik.StarsManager.get?.SetPickedStar(_kickStarType, false);
            OnKickStarLost.Invoke(_kickStarType);
        }

        _kickBallGUI?.HidePanel();
        _kickBallWind?.Hide();
        _kickBallTimer?.Hide();
        _kickBallGoalCounter?.Hide();
        // Comes last on a win and a loss alike; _lastGameWon is settled by then for listeners to
        // read.
        OnKickBallGameplayFinished.Invoke();
    }
}
