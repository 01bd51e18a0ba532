/*
 * Turns scoring events into score changes and copies turn, colours and round into the board asset
 * for drawing. The kick, opponent and player phases raise the events; each handler adds points and
 * then calls UpdateScoreBoardInfo, which also runs on every turn change. The board raises its own
 * event on each score change, and ResultsManager uses that to follow the winner.
 */
using Engine.Core;

namespace Game.Match;

/// <summary>
/// Keeps the match's score: a touchdown gives the user 6, a scored kick 1, an opponent step its own score. It
/// zeroes the board when enabled and redraws it whenever the turn changes.
/// </summary>
public class ScoreBoardManager : Component
{
    public int _playerPointsForTouchdown = 6;
    public int _playerPointsKickBall = 1;
    public ScoreBoardSO? _scoreBoard;
    public ScoreBoardGUI? _scoreBoardGUI;
    public TarvikPhaseDataSO? _heroPhaseData;
    public RoundsSO? _rounds;
    public KickBallManager? _kickBallManager;
    public OpponentPhaseGameplay? _opponentsPhaseGameplay;
    public PlayerPhaseGameplay? _playerPhaseGameplay;

    protected override void OnEnable()
    {
        // Runs on every enable, so the component has to stay enabled through a match for the score
        // to last. Each setter raises OnUpdatedScore, and at 0 to 0 the user counts as winning.
        _scoreBoard?.SetUserScore(0);
        _scoreBoard?.SetOpponentScore(0);
        _heroPhaseData?.OnTurnConfigured.AddListener(UpdateScoreBoardInfo);
        _kickBallManager?.OnPlayerScored.AddListener(AddKickBallPointToPlayer);
        _opponentsPhaseGameplay?.OnOpponentScored.AddListener(AddOpponentPoint);
        _playerPhaseGameplay?.OnPlayerTouchdown.AddListener(AddTouchdownPointToPlayer);
    }

    /// <summary>
    /// Mirrors OnEnable; a listener left behind would add its points twice after the next enable.
    /// </summary>
    protected override void OnDisable()
    {
        _heroPhaseData?.OnTurnConfigured.RemoveListener(UpdateScoreBoardInfo);
        _kickBallManager?.OnPlayerScored.RemoveListener(AddKickBallPointToPlayer);
        _opponentsPhaseGameplay?.OnOpponentScored.RemoveListener(AddOpponentPoint);
        _playerPhaseGameplay?.OnPlayerTouchdown.RemoveListener(AddTouchdownPointToPlayer);
    }

    public void ShowScoreBoard()
    {
        // Refreshed first so the board slides in with the present turn, colours and round.
        UpdateScoreBoardInfo();
        if (_scoreBoard != null) _scoreBoardGUI?.Show(_scoreBoard);
    }

    public void HideScoreBoard() => _scoreBoardGUI?.Hide();

    public void UpdateScoreBoardInfo()
    {
        if (_scoreBoard == null) return;
        // White stands in when the profile, its team or the phase data is missing.
        _scoreBoard._userSide._color = _heroPhaseData?.GetUserPlayer()?.GetTeam()?.GetColor() ?? Color.White;
        _scoreBoard._userSide._isCurrentTurn = _heroPhaseData?.IsUserTurn() ?? false;
        _scoreBoard._opponentSide._color = _heroPhaseData?.GetEnemyPlayer()?.GetTeam()?.GetColor() ?? Color.White;
        _scoreBoard._opponentSide._isCurrentTurn = _heroPhaseData?.IsOpponentsTurn() ?? false;
        if (_rounds != null)
        {
            // Round 2 of 3 reads "2/3"; the final mark comes on at 3. Without round data both keep
            // their previous values.
            _scoreBoard._currentRoundDescription = $"{_rounds._currentRound}/{_rounds._maxRounds}";
            _scoreBoard._isFinalRound = _rounds._currentRound >= _rounds._maxRounds;
        }
        _scoreBoardGUI?.UpdateBoard(_scoreBoard);
    }

    public void AddTouchdownPointToPlayer()
    {
        // The score changes before the redraw, so the panel draws the new total: 6 plus a
        // touchdown shows 12.
        _scoreBoard?.AddScoreForUser(_playerPointsForTouchdown);
        UpdateScoreBoardInfo();
    }

    public void AddKickBallPointToPlayer()
    {
        _scoreBoard?.AddScoreForUser(_playerPointsKickBall);
        UpdateScoreBoardInfo();
    }

    /// <summary>
    /// A missing step adds 0 but still raises the score event and redraws.
    /// </summary>
    public void AddOpponentPoint(OpponentStepSO? step) => AddOpponentPoint(step?._stepScore ?? 0);

    public void AddOpponentPoint(int moreScore)
    {
        _scoreBoard?.AddScoreForOpponent(moreScore);
        UpdateScoreBoardInfo();
    }

    /// <summary>
    /// No board counts as a draw.
    /// </summary>
    public bool IsADraw() => _scoreBoard?.IsADraw() ?? true;
}
